using Silk.NET.OpenGL;

namespace CrateMarch.Desktop;

/// <summary>Large textures that pictures and letters share, so that they can be drawn together.</summary>
internal sealed class Atlas(GL gl)
{
    public const int PageSize = 2048;
    public const int MaxSide = PageSize - 2 * Margin;

    /// <summary>Multisampling reads a little beyond a quad's edge, and more so when the quad is seen at a slant.</summary>
    private const int Margin = 3;

    /// <summary>Anything larger would crowd the interface off the first page.</summary>
    private const int MaxAreaOnFirstPage = 512 * 512;

    private readonly List<(GpuTexture Texture, ShelfPacker Packer)> pages = [];

    public int PageCount => pages.Count;

    public TextureRegion Add(Pixels pixels)
    {
        var padded = pixels.Padded(Margin);
        for (int page = pixels.Data.Length > MaxAreaOnFirstPage ? 1 : 0; ; page++)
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
        pages.Clear();
    }
}
