namespace CrateMarch;

/// <summary>
/// While progress cannot be written to the disk, says so in a strip along the foot of the screen: over every dialog and
/// scene, beneath the numbers of the battle, and never in the pointer's way. It goes as soon as a write goes through.
/// </summary>
public sealed class SaveFailureNotice(CanvasGroup strip) : Component
{
    public const string Message = "Progress can't be saved. Check free disk space.";

    /// <summary>Over the loading picture, which is over everything else.</summary>
    private const int Order = LoadingLook.Order + 100;

    private const float FadesPerSecond = 5;

    private static SaveFailureNotice? instance;

    /// <summary>Once, in the first scene. The notice outlives every scene that is loaded after it.</summary>
    public static void Build()
    {
        var canvas = new Node("SaveFailureNotice").Add(new Canvas { SortingOrder = Order, TakesPointer = false }).Node;
        var plate = canvas.Picture("Strip", "kit/rounded", Spot.Bottom(0, 52, 1000, 84))
            .Tinted(Palette.Ink.Darker(0.3f).WithAlpha(0.94f)).Node;
        plate.Picture("Edge", "kit/frame", Spot.Fill(-3)).Tinted(Palette.Alert);
        plate.Picture("Sign", "kit/dot", Spot.Left(48, 0, 56)).Node.Label("Mark", "!", TextStyles.Number.Sized(44), Spot.Fill());
        plate.Label("Text", Message, TextStyles.Sentence.Sized(38), Spot.Fill(92, 10, 30, 10));
        canvas.Add(new SaveFailureNotice(plate.Add<CanvasGroup>()));
    }

    protected override void Created()
    {
        if (instance.Exists())
        {
            Node.Destroy();
            return;
        }
        instance = this;
        Node.KeepAcrossScenes();
        strip.Alpha = 0;
        strip.Node.Active = false;
    }

    /// <summary>By unscaled time, since a failure matters as much while the game is paused.</summary>
    protected override void LateFrame()
    {
        strip.Alpha = Maths.MoveTowards(strip.Alpha, Preferences.CannotSave ? 1 : 0, Clock.UnscaledDelta * FadesPerSecond);
        strip.Node.Active = strip.Alpha > 0;
    }
}
