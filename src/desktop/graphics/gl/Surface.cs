/*
 * Owns two framebuffers of one size: a multisampled one with colour and depth, and a plain one
 * whose texture others can use. A frame goes through them in order: BindMultisampled and draw,
 * Resolve into the plain one, BindPlain and draw the rest, then CopyToWindow or Read. Every step
 * changes OpenGL's global binding and leaves it changed, so bind again before drawing after a
 * copy.
 */
using Silk.NET.OpenGL;

namespace CrateMarch.Desktop;

/// <summary>Where passes draw: multisampled with depth for the world, then resolved into a plain picture for the rest.</summary>
internal sealed class Surface : IDisposable
{
    private const int Samples = 4;

    private readonly GL gl;
    private readonly Framebuffer plain;
    private readonly uint multisampled;
    private readonly uint color;
    private readonly uint depth;

    public Surface(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        plain = new Framebuffer(gl, width, height);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        multisampled = gl.GenFramebuffer();
        // Attach works on the bound framebuffer, so this must come before the two calls below.
        BindMultisampled();
        color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f);
    }

    public int Width { get; }
    public int Height { get; }
    public GpuTexture Texture => plain.Texture;

    public void BindPlain() => plain.Bind();

    public void BindMultisampled()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>
    /// Both framebuffers start at 0, 0 with equal sizes, as OpenGL demands when it blends samples
    /// into single pixels.
    /// </summary>
    public void Resolve() => Copy(multisampled, plain.Handle, 0, 0);

    /// <summary>
    /// Framebuffer 0 is the window itself, and the offsets count from its lower left corner.
    /// </summary>
    public void CopyToWindow(int left, int bottom) => Copy(plain.Handle, 0, left, bottom);

    /// <summary>The plain picture, bottom row first.</summary>
    public Pixels Read()
    {
        var pixels = new Pixels(Width, Height);
        plain.Bind();
        // Pixels come from the framebuffer bound for reading. Right after Resolve that is still
        // the multisampled one, which OpenGL refuses to read, hence the bind first.
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Data);
        return pixels;
    }

    public void Dispose()
    {
        plain.Dispose();
        gl.DeleteFramebuffer(multisampled);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    /// <summary>
    /// Works for colour and depth alike, because a framebuffer is only complete when its
    /// attachments have the same number of samples. The caller keeps the returned buffer for
    /// Dispose.
    /// </summary>
    private uint Attach(FramebufferAttachment slot, InternalFormat format)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, slot, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    /// <summary>
    /// Copies at the same size, so Nearest loses nothing: a picture of 800 by 600 at left 100,
    /// bottom 50 fills 100 to 900 across and 50 to 650 up. Depth is not copied.
    /// </summary>
    private void Copy(uint from, uint to, int left, int bottom)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(
            0, 0, Width, Height, left, bottom, left + Width, bottom + Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
