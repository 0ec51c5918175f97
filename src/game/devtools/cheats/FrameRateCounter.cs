namespace CrateMarch;

/// <summary>Shows how many frames the window draws in a second. Like the switch that made it, it outlasts the scene.</summary>
public sealed class FrameRateCounter(Label text) : Component
{
    public static readonly Template<FrameRateCounter> Template = new("FrameRateCounter", Build);

    private int shown = -1;

    protected override void Created() => Node.KeepAcrossScenes();

    protected override void Frame()
    {
        if (shown == Runtime.FrameRate) return;
        shown = Runtime.FrameRate;
        text.Text = $"{shown} FPS";
    }

    private static FrameRateCounter Build(Node root)
    {
        root.Add(new Canvas { SortingOrder = DeveloperTools.CanvasOrder });
        // In the gap above the balances, between the publisher's banner and the settings button.
        return root.Add(new FrameRateCounter(root.Pill("Pill", "icons/bolt", Spot.TopRight(-210, -16, 110, 30)).Value));
    }
}
