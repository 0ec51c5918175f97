/*
 * Builds a button whose clicks flip isAvailable and pass that state on to the counter and to the
 * two icons.
 */
namespace CrateMarch;

/// <summary>The cheat that switches the frame-rate counter on and off.</summary>
public sealed class FPSButton : Component
{
    public static readonly Template<FPSButton> Template = new("FPSButton", Build);

    /// <summary>
    /// Null until the first click; after that the same counter is kept and only switched on or off.
    /// </summary>
    private Node? counterInstance;
    private bool isAvailable;

    public required Template FPSTemplate { get; init; }
    public required Node OnIcon { get; init; }
    public required Node OffIcon { get; init; }

    public void ToggleValueChanged()
    {
        isAvailable = !isAvailable;
        // Spawned before its Active is set, so the first click both makes the counter and shows
        // it.
        counterInstance ??= FPSTemplate.SpawnNode();
        counterInstance.Active = isAvailable;
        ShowState();
    }

    /// <summary>
    /// Needed before any click, as otherwise neither icon would have been matched to the initial
    /// off state.
    /// </summary>
    protected override void Created() => ShowState();

    private static FPSButton Build(Node root)
    {
        Spot.Sized(110).ApplyTo(root.Rect);
        var cheat = root.Add(new FPSButton
        {
            FPSTemplate = FrameRateCounter.Template,
            OnIcon = root.Picture("On", "kit/button-green", Spot.Fill()).Node,
            OffIcon = root.Picture("Off", "kit/button-grey", Spot.Fill()).Node,
        });
        root.Label("Caption", "FPS", TextStyles.Button.Sized(38), Spot.Center(0, 8, 84, 60));
        root.AsButton().OnClick(cheat.ToggleValueChanged);
        return cheat;
    }

    private void ShowState() => (OnIcon.Active, OffIcon.Active) = (isAvailable, !isAvailable);
}
