using System.Text;

namespace CrateMarch.Engine;

public enum Font
{
    /// <summary>Titles, numbers and buttons.</summary>
    Display,

    /// <summary>Sentences and names.</summary>
    Body,
}

/// <summary>A part of one of the renderer's textures. <c>UV.Min</c> belongs to the picture's lower-left corner.</summary>
public readonly record struct TextureRegion(int Texture, Box2 UV);

/// <summary>A letter as a distance field. Lengths are in ems, from the pen on the baseline, y up.</summary>
/// <param name="Bounds">The quad to draw, with room for an outline of <see cref="MaxOutline"/>; empty for a blank.</param>
public readonly record struct Glyph(TextureRegion Region, Box2 Bounds, float Advance)
{
    public const float MaxOutline = 0.16f;
}

/// <summary>Turns pictures and letters into texture regions, which stay valid at least until the frame has been drawn.</summary>
public interface ITextureSource
{
    /// <summary>Plain white, for quads without a picture.</summary>
    TextureRegion White { get; }

    /// <param name="density">About how many window pixels one unit of the picture will cover.</param>
    TextureRegion Region(Sprite sprite, float density);

    TextureRegion Region(RenderTarget target);

    Glyph Glyph(Font font, Rune letter);
}
