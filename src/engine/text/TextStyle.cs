namespace CrateMarch.Engine;

public enum TextAlign { Left, Center, Right }

/// <summary>How a text is set. It is centred vertically in its box, and shrinks until it fits.</summary>
/// <param name="Size">The height of an em, in the node's units.</param>
public sealed record TextStyle(float Size)
{
    public Font Font { get; init; }
    public TextAlign Align { get; init; } = TextAlign.Center;
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>In ems, up to <see cref="Glyph.MaxOutline"/>.</summary>
    public float Outline { get; init; }

    /// <summary>How far, in ems, the outline is repeated below the text as a shadow.</summary>
    public float Drop { get; init; }

    /// <summary>Break lines between words. A line feed always breaks.</summary>
    public bool Wrap { get; init; }

    /// <summary>
    /// Read <c>color</c>, <c>size</c>, <c>b</c> and <c>br</c> tags. Switch it off for text that a player typed.
    /// </summary>
    public bool Rich { get; init; } = true;
}
