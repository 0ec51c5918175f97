/*
 * Wraps one OpenGL texture, from allocating its storage to deleting it. The constructor sets it up
 * for use without mipmaps, Write fills parts of it, and Tile then switches it to repeating with
 * mipmaps. These bind it to unit 0 and so displace whatever was bound there.
 */
using Silk.NET.OpenGL;

namespace CrateMarch.Desktop;

/// <summary>A texture on the graphics card. Colours are premultiplied, and the first row is at v = 0.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL gl;

    public GpuTexture(GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        Bind(0);
        bool isDepth = format == InternalFormat.DepthComponent32f;
        var layout = isDepth ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        // Null reserves storage without filling it, so the contents are undefined until something
        // is written or drawn.
        gl.TexImage2D(Flat, 0, format, (uint)width, (uint)height, 0, layout, PixelType.Float, null);
        var filter = isDepth ? GLEnum.Nearest : GLEnum.Linear;
        // OpenGL's default shrinking filter expects mipmaps, and without them the texture would be
        // incomplete and not sample properly.
        Sample(filter, filter, GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public void Bind(int unit) => Bind(gl, Handle, unit);

    public static void Bind(GL gl, uint handle, int unit)
    {
        // The unit stays active afterwards, so the texture calls that follow act on this texture.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Flat, handle);
    }

    public void Write(int x, int y, Pixels pixels)
    {
        Bind(0);
        gl.TexSubImage2D<uint>(
            Flat, 0, x, y, (uint)pixels.Width, (uint)pixels.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Data);
    }

    /// <summary>Makes what has been written repeat, and stay calm in the distance.</summary>
    public void Tile()
    {
        // Call this after the writes: mipmaps are made from what the texture holds now, and a
        // later Write changes only the full-size level.
        Bind(0);
        gl.GenerateMipmap(Flat);
        Sample(GLEnum.LinearMipmapNearest, GLEnum.Linear, GLEnum.Repeat);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Sample(GLEnum shrunk, GLEnum enlarged, GLEnum wrap)
    {
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)shrunk);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)enlarged);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)wrap);
    }
}
