using Silk.NET.OpenGL;

namespace CrateMarch.Desktop;

/// <summary>Large textures that pictures and letters share, so that they can be drawn together.</summary>
internal sealed class Atlas(GL gl)
{
    public const int PageSize = 2048;
    public const int MaxSide = PageSize - 2 * Margin;

    /// <summary>Multisampling reads a little beyond a quad's edge, and more so when the quad is seen at a slant.</summary>
    private const int Margin = 3;

    /// <summary>
    /// A larger picture gets a texture of exactly its own size, whose edge repeats as a margin would. It would crowd the
    /// interface off a shared page, and the few of its size would leave most of another page empty, each page being 16 MB.
    /// </summary>
    private const int MaxAreaOnPage = 512 * 512;

    private readonly List<(GpuTexture Texture, ShelfPacker Packer)> pages = [];
    private readonly List<GpuTexture> ownTextures = [];
    private readonly PixelScratch padding = new();
    private long ownPixels;

    /// <summary>The shared pages, and as many again as the pictures with textures of their own would fill.</summary>
    public int PageCount => pages.Count + (int)((ownPixels + PageSize * PageSize - 1) / (PageSize * PageSize));

    public TextureRegion Add(Pixels pixels)
    {
        if (pixels.Data.Length > MaxAreaOnPage) return AddAlone(pixels);

        var padded = padding.Take(pixels.Width + 2 * Margin, pixels.Height + 2 * Margin);
        pixels.PadInto(padded);
        for (int page = 0; ; page++)
        {
            while (page >= pages.Count) pages.Add((new GpuTexture(gl, PageSize, PageSize), new ShelfPacker(PageSize)));
            var (texture, packer) = pages[page];
            if (packer.Place(padded.Width, padded.Height) is not var (x, y)) continue;

            texture.Write(x, y, padded);
            var min = new Vector2(x + Margin, y + Margin);
            var max = min + new Vector2(pixels.Width, pixels.Height);
            return new TextureRegion((int)texture.Handle, new Box2(min / PageSize, max / PageSize));
        }
    }

    public void Clear()
    {
        foreach (var page in pages) page.Texture.Dispose();
        foreach (var texture in ownTextures) texture.Dispose();
        pages.Clear();
        ownTextures.Clear();
        ownPixels = 0;
    }

    private TextureRegion AddAlone(Pixels pixels)
    {
        var texture = new GpuTexture(gl, pixels.Width, pixels.Height);
        texture.Write(0, 0, pixels);
        ownTextures.Add(texture);
        ownPixels += pixels.Data.Length;
        return new TextureRegion((int)texture.Handle, Box2.Unit);
    }
}
