using System.Text;

namespace CrateMarch.Driver;

/// <summary>
/// Lets a frame be built without a renderer. Every picture fills its texture, and every letter is half an em wide.
/// </summary>
public sealed class TestTextures : ITextureSource
{
    public TextureRegion White => new(0, Box2.Unit);

    /// <summary>The quads of the scene as it stands, each from its lower-left corner round to its lower-right one.</summary>
    public static QuadVertex[][] DrawQuads() => [.. Draw().Vertices.Chunk(4)];

    public static DrawList Draw() => new FrameBuilder(new TestTextures()).Build(density: 1);

    public TextureRegion Region(Sprite sprite, float density) => new(1, Box2.Unit);

    public TextureRegion Region(RenderTarget target) => new(2, Box2.Unit);

    public Glyph Glyph(Font font, Rune letter) =>
        new(new(3, Box2.Unit), letter.Value == ' ' ? default : new Box2(default, new(0.5f, 0.7f)), Advance: 0.5f);
}
