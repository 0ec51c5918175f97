/*
 * Lays out an icon and a text inside its node, checking each late frame but moving them only when
 * text, icon or room has changed.
 */
namespace CrateMarch;

/// <summary>Keeps an icon and the text after it centred as a pair, whatever the text becomes.</summary>
public sealed class IconLabel(Label label, Image icon) : Component
{
    private (string Text, bool HasIcon, Vector2 Room) arrangedFor;

    public Label Label => label;
    public Image Icon => icon;
    public string Text { get => label.Text; set => label.Text = value; }

    protected override void Activated() => LateFrame();

    protected override void LateFrame()
    {
        var now = (Text, HasIcon: icon is { Sprite: not null, Node.Active: true }, Room: Node.Rect.Size);
        if (now == arrangedFor) return;
        arrangedFor = now;

        float iconSize = now.HasIcon ? now.Room.Y : 0;
        // In a room of 300 by 100, a text 150 wide gets a lead of 110: the icon spans -130 to -30
        // and the text -20 to 130. A longer text gets at most the 190 left.
        float lead = Text.Length > 0 ? iconSize * 1.1f : iconSize;
        float width = now.HasIcon ? MathF.Min(Text.Length > 0 ? label.Style.Estimate(Text).X : 0, now.Room.X - lead) : now.Room.X;
        Spot.Center((iconSize - lead - width) / 2, 0, iconSize).ApplyTo(icon.Rect);
        Spot.Center(lead / 2, 0, width, now.Room.Y).ApplyTo(label.Rect);
    }
}
