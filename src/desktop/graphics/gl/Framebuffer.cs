/*
 * Creates a texture and a framebuffer that draws into it, attached as depth for DepthComponent32f
 * and as colour otherwise. It owns the texture, and disposing it ends both.
 */
using Silk.NET.OpenGL;

namespace CrateMarch.Desktop;

/// <summary>A texture that can be drawn into.</summary>
internal sealed class Framebuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint width;
    private readonly uint height;

    public Framebuffer(GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        (this.gl, this.width, this.height) = (gl, (uint)width, (uint)height);
        Texture = new GpuTexture(gl, width, height, format);
        Handle = gl.GenFramebuffer();
        Bind();
        bool isDepth = format == InternalFormat.DepthComponent32f;
        var slot = isDepth ? FramebufferAttachment.DepthAttachment : FramebufferAttachment.ColorAttachment0;
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, slot, TextureTarget.Texture2D, Texture.Handle, 0);
        if (!isDepth) return;
        // Without a colour attachment, OpenGL 3.3 counts a framebuffer as incomplete unless its
        // draw and read buffers are set to none.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint Handle { get; }
    public GpuTexture Texture { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        // The viewport belongs to the context, not the framebuffer, so it must follow every change
        // of target.
        gl.Viewport(0, 0, width, height);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        Texture.Dispose();
    }
}
