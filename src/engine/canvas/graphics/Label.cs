namespace CrateMarch.Engine;

/// <summary>A text on a canvas. It shrinks to fit its rectangle.</summary>
public sealed class Label(string text, TextStyle style) : Graphic
{
    private TextLayout? layout;

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    /// <summary>The labels that this one shrinks together with, or none.</summary>
    public TextFit? Fit
    {
        get;
        set
        {
            field?.Leave(this);
            (field = value)?.Join(this);
        }
    }

    /// <summary>How far the text has to shrink, by itself, to fit its rectangle.</summary>
    internal float OwnScale(ITextureSource glyphs) => (layout ??= new()).Measure(glyphs, Text, Style, Rect.Bounds.Size);

    protected override void Paint(Painter painter)
    {
        float largest = Fit is null ? 1 : Fit.Size(painter.Textures) / Style.Size;
        (layout ??= new()).Draw(painter, Text, Style, Rect.Bounds, Color, largest);
    }
}
