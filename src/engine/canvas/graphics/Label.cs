namespace CrateMarch.Engine;

/// <summary>A text on a canvas. It shrinks to fit its rectangle.</summary>
public sealed class Label(string text, TextStyle style) : Graphic
{
    private TextLayout? layout;

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    protected override void Paint(Painter painter) => (layout ??= new()).Draw(painter, Text, Style, Rect.Bounds, Color);
}
