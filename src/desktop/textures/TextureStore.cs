/*
 * Draws sprites and letters into a shared atlas when they are first asked for, and remembers their
 * regions under the font and letter or the sprite and pixel size. Repeating sprites and render
 * targets get textures of their own, from two caches that are told of each frame's end. BeginFrame
 * belongs before a frame's lookups, because it may empty the atlas and so outdate the regions,
 * glyphs and White taken from it earlier.
 */
using System.Text;
using Silk.NET.OpenGL;

namespace CrateMarch.Desktop;

/// <summary>Every texture that a frame can ask for, each made on first use.</summary>
internal sealed class TextureStore : ITextureSource
{
    private const int MinPageBudget = 4;
    private const int RepeatingSide = 512;

    private readonly GL gl;
    private readonly Atlas atlas;
    private readonly Typefaces typefaces = new();
    private readonly Dictionary<(Sprite, int Width, int Height), TextureRegion> pictures = [];
    private readonly Dictionary<(Font, Rune), Glyph> glyphs = [];
    private readonly GpuCache<Sprite, GpuTexture> repeating;
    private readonly GpuCache<RenderTarget, Surface> targets;
    private readonly PixelScratch drawing = new();

    /// <summary>Null for the one frame that refills an emptied atlas, which shows how much the game really needs.</summary>
    private int? pageBudget = MinPageBudget;

    public TextureStore(GL gl)
    {
        this.gl = gl;
        atlas = new Atlas(gl);
        repeating = new(MakeRepeating);
        targets = new(target => new Surface(gl, target.Width, target.Height));
        StartAfresh();
    }

    public TextureRegion White { get; private set; }

    public void BeginFrame()
    {
        repeating.EndFrame();
        targets.EndFrame();
        // Set again only in the frame after a refill: if the refill took 3 pages the budget
        // becomes 5, if it took 1 it stays at 4. The two spare pages keep a game that needs many
        // from emptying the atlas over and over.
        pageBudget ??= Math.Max(MinPageBudget, atlas.PageCount + 2);
        if (atlas.PageCount <= pageBudget) return;
        pageBudget = null;
        StartAfresh();
    }

    public TextureRegion Region(Sprite sprite, float density)
    {
        var (width, height) = RasterSize.For(sprite.Size, density);
        if (pictures.TryGetValue((sprite, width, height), out var region)) return region;
        return pictures[(sprite, width, height)] = atlas.Add(SvgRasteriser.Draw(sprite, drawing.Take(width, height)));
    }

    public TextureRegion Region(RenderTarget target) => new((int)targets[target].Texture.Handle, Box2.Unit);

    public Glyph Glyph(Font font, Rune letter)
    {
        if (glyphs.TryGetValue((font, letter), out var glyph)) return glyph;
        var (edges, advance) = typefaces.Outline(font, letter);
        // A space has no outline, so it takes no room in the atlas and is kept for its advance
        // alone.
        if (edges.Length == 0) return glyphs[(font, letter)] = new Glyph(White, default, advance);
        var (field, bounds) = DistanceField.Of(edges);
        return glyphs[(font, letter)] = new Glyph(atlas.Add(field), bounds, advance);
    }

    public Surface SurfaceOf(RenderTarget target) => targets[target];

    public GpuTexture Repeating(Sprite sprite) => repeating[sprite];

    private void StartAfresh()
    {
        atlas.Clear();
        pictures.Clear();
        glyphs.Clear();
        // White lives in the atlas too, so each clearing must put it back before anything is drawn
        // with it.
        var white = new Pixels(1, 1);
        white.Data[0] = Color.White.Packed;
        White = atlas.Add(white);
    }

    private GpuTexture MakeRepeating(Sprite sprite)
    {
        // The longer side becomes 512 and each is then rounded up to a power of two: 300 by 200
        // gives 512 by 342, and so 512 by 512, over which the picture is stretched.
        var size = sprite.Size * RepeatingSide / MathF.Max(sprite.Size.X, sprite.Size.Y);
        var pixels = SvgRasteriser.Draw(sprite, drawing.Take(Side(size.X), Side(size.Y)));
        var texture = new GpuTexture(gl, pixels.Width, pixels.Height);
        texture.Write(0, 0, pixels);
        texture.Tile();
        return texture;

        static int Side(float length) => (int)BitOperations.RoundUpToPowerOf2((uint)MathF.Ceiling(length));
    }
}
