namespace CrateMarch.Publisher;

/// <summary>Switches the stand-in's simulated conditions while the game runs.</summary>
public sealed class DebugPanel : Component
{
    internal static readonly Template<DebugPanel> Template = new("PublisherDebug", Build);

    private const float Edge = 3, TabWidth = 44, RowWidth = 1060;

    private readonly List<(Image Track, Node Knob, Func<bool> IsOn)> toggles = [];
    private Node panel = null!;

    public Canvas Canvas => Get<Canvas>();

    /// <summary>
    /// Its parent is a row, 130 high, so whatever is put there stands beside it. Whatever stands beside it shows only while
    /// the panel does: with the panel shut, the button alone keeps clear of the game.
    /// </summary>
    public Node AccessButton { get; private set; } = null!;

    protected override void Frame()
    {
        if (!panel.Active) return;
        foreach (var (track, knob, isOn) in toggles)
        {
            track.Sprite = Sprite.Load(isOn() ? "kit/toggle-on" : "kit/toggle-off");
            knob.Rect.AnchoredPosition = new Vector2(isOn() ? 40 : -40, 0);
        }
    }

    private static DebugPanel Build(Node root)
    {
        root.Add(new Canvas { SortingOrder = Look.Order + 10 });
        var debug = root.Add<DebugPanel>();
        // A narrow tab against the left edge, at mid-height: the boards, the windows and every piece of the game's interface
        // leave a strip of that width free there.
        var row = root.Box("Row", new(Edge + RowWidth / 2, 0), new(RowWidth, 130), Anchor.Left);
        row.Add(new FlowLayout(FlowLayout.OneRow, new Vector2(10)) { Align = Anchor.Left });
        debug.AccessButton = row.Button("AccessButton", "kit/button-purple", default, new(TabWidth, 130), debug.Toggle);
        var face = debug.AccessButton.Get<Image>();
        (face.KeepsAspect, face.SliceScale) = (false, 0.45f);
        var caption = debug.AccessButton.Text("Label", "SDK", Look.Title(32), new(0, 2), new(110, TabWidth - 8));
        caption.Node.LocalEuler = new Vector3(0, 0, 90);

        // Just above the row, so that the cheats stay in view beside it.
        debug.panel = root.Box("Panel", new(0, 65 + 10 + 320), new(820, 640)).Hidden();
        debug.panel.Add(new Image(Sprite.Load("kit/panel")) { CatchesPointer = true });
        debug.panel.Text("Title", "Publisher Stand-in", Look.Title(60), new(0, 235), new(700, 80));
        var settings = Sdk.Settings;
        debug.AddToggle("Network", "Network reachable", () => settings.NetworkReachable, on => settings.NetworkReachable = on);
        debug.AddToggle("Guard", "Offline guard", () => settings.OfflineGuard, on => settings.OfflineGuard = on);
        debug.AddToggle("Video", "Video ready", () => settings.VideoReady, on => settings.VideoReady = on);
        return debug;
    }

    private void AddToggle(string name, string caption, Func<bool> isOn, Action<bool> set)
    {
        var row = panel.Picture("kit/inset", new(0, 110 - 140 * toggles.Count), new(720, 124)).Node;
        row.Text("Caption", caption, Look.Sentence(44) with { Align = TextAlign.Left }, new(-90, 0), new(470, 70));
        var track = row.Button($"{name}Toggle", "kit/toggle-on", new(250, 0), new(160, 80), () => set(!isOn()));
        toggles.Add((track.Get<Image>(), track.Picture("kit/toggle-knob", default, new(88)).Node, isOn));
    }

    private void Toggle()
    {
        panel.Active = !panel.Active;
        Sdk.DebugPanelToggled.Raise(panel.Active);

        // After the notification, so that what the game puts beside the button on the first one follows the panel too.
        foreach (var beside in AccessButton.Parent!.Children)
        {
            if (beside != AccessButton) beside.Active = panel.Active;
        }
    }
}
