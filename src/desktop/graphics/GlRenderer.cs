using Silk.NET.OpenGL;

namespace CrateMarch.Desktop;

/// <summary>Draws the running game with OpenGL 3.3. All that it holds on the graphics card ends with the window.</summary>
public sealed class GlRenderer
{
    /// <summary>Beside the screen in a window of another shape, and wherever nothing is drawn.</summary>
    private static readonly Color Backdrop = Color.Hex(0x1F2447);

    private readonly GL gl;
    private readonly TextureStore textures;
    private readonly FrameBuilder frames;
    private readonly PassPainter painter;
    private Surface screen;

    public GlRenderer(Window window)
    {
        NativeHeap.KeepFreedMemory();
        gl = window.Graphics;
        textures = new TextureStore(gl);
        frames = new FrameBuilder(textures);
        painter = new PassPainter(gl, textures);
        screen = new Surface(gl, 1, 1);
    }

    /// <summary>Draws the logical screen as a picture of this many pixels.</summary>
    public void Draw(int width, int height)
    {
        if ((screen.Width, screen.Height) != (width, height))
        {
            screen.Dispose();
            screen = new Surface(gl, width, height);
        }
        textures.BeginFrame();
        var frame = frames.Build((float)width / Screen.Width);
        painter.BeginFrame(frame);

        var passes = frame.Passes;
        int first = 0;
        while (first < passes.Count && passes[first].Target is { } target)
        {
            first = DrawPasses(passes, first, target, textures.SurfaceOf(target), Color.Clear);
        }
        DrawPasses(passes, first, target: null, screen, Backdrop);
    }

    /// <summary>Puts the picture last drawn into the window.</summary>
    public void Present(Letterbox box)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (box.HasBars) painter.Clear(Backdrop);
        screen.CopyToWindow(box.Left, box.Bottom);
    }

    /// <summary>Returns when all that was drawn is really done, for timing it.</summary>
    public void Finish() => gl.Finish();

    /// <summary>The picture last drawn.</summary>
    public Pixels Capture() => screen.Read();

    /// <summary>Draws the run of passes that have this target, and returns the index after it.</summary>
    private int DrawPasses(List<DrawPass> passes, int first, RenderTarget? target, Surface surface, Color background)
    {
        // Pictures and letters bring their own smooth edges, so all after the last world pass is spared the multisampling.
        int end = first, lastWorld = -1;
        for (; end < passes.Count && passes[end].Target == target; end++)
        {
            if (passes[end].IsWorld) lastWorld = end;
        }
        if (end == first)
        {
            surface.BindPlain();
            painter.Clear(background);
        }
        for (int i = first; i < end; i++)
        {
            painter.Draw(passes[i], surface, multisampled: i <= lastWorld, i == first ? background : null);
            if (i == lastWorld) surface.Resolve();
        }
        return end;
    }
}
