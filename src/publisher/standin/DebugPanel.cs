namespace CrateMarch.Publisher;

/// <summary>Switches the stand-in's simulated conditions while the game runs.</summary>
public sealed class DebugPanel : Component
{
    internal static readonly Template<DebugPanel> Template = new("PublisherDebug", Build);

    private readonly List<(Image Track, Node Knob, Func<bool> IsOn)> toggles = [];
    private Node panel = null!;

    public Canvas Canvas => Get<Canvas>();

    /// <summary>Its parent is a row, 110 high, so whatever is put there stands beside it.</summary>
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
        var row = root.Box("Row", new(0, -340), new(1050, 110), Anchor.Top);
        row.Add(new FlowLayout(FlowLayout.OneRow, new Vector2(10)) { Align = Anchor.Left });
        debug.AccessButton = row.Button("AccessButton", "kit/button-purple", default, new(110), debug.Toggle);
        debug.AccessButton.Text("Label", "SDK", Look.Title(38), new(0, 8), new(84, 60));

        debug.panel = root.Box("Panel", new(0, -740), new(820, 640), Anchor.Top).Hidden();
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
    }
}
