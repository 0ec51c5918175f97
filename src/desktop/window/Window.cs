using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace CrateMarch.Desktop;

/// <summary>The native window and its OpenGL context. It stays hidden until it is shown.</summary>
public sealed unsafe class Window : IDisposable
{
    private const string Title = "Crate March";
    private const int IconSide = 128;
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;
    private int? swapInterval;

    /// <param name="size">Null chooses a portrait size that fits the monitor.</param>
    /// <param name="needsDisplay">False where only pictures are wanted, which a driver can often draw without a display.</param>
    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public Window((int Width, int Height)? size = null, bool needsDisplay = true)
    {
        SDL_SetAppMetadata(Title, Device.AppVersion, "crate-march");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!StartVideo(needsDisplay)) throw Failure($"no display was found ({SDL_GetError()})");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = size ?? FitMonitor();
        handle = SDL_CreateWindow(Title, width, height, Flags);
        if (handle != null) context = SDL_GL_CreateContext(handle);
        if (context == null) throw Failure($"OpenGL 3.3 is not available ({SDL_GetError()})");
        Graphics = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    internal GL Graphics { get; }

    /// <summary>Follows both the window's size and the logical screen's.</summary>
    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new Letterbox(width, height, Screen.Size);
        }
    }

    /// <summary>Whether the system offers text entry: an input method, or a keyboard on the screen.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (value == field) return;
            field = value;
            _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    /// <summary>Hands over the escaped address, and names that one if it fails.</summary>
    public static void OpenLink(Uri link)
    {
        string address = link.AbsoluteUri;
        if (!SDL_OpenURL(address)) Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    public void Show()
    {
        SetIcon(SvgRasteriser.Draw(Sprite.Load("app-icon"), IconSide, IconSide).Flipped());
        SDL_SetWindowMinimumSize(handle, WindowSize.MinSide, WindowSize.MinSide);
        SDL_ShowWindow(handle);
    }

    /// <summary>Shows the frame, with the vertical sync that the game asks for.</summary>
    public void Swap()
    {
        int wanted = Screen.Settings.VerticalSync;
        if (wanted != swapInterval) SDL_GL_SetSwapInterval(wanted);
        swapInterval = wanted;
        SDL_GL_SwapWindow(handle);
    }

    /// <summary>From a position in an event, which some systems count in points larger than pixels.</summary>
    public Vector2 ToScreen(float x, float y) => Letterbox.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(handle));

    public void Dispose()
    {
        if (context != null) SDL_GL_DestroyContext(context);
        if (handle != null) SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static bool StartVideo(bool needsDisplay) =>
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
        || (!needsDisplay && SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen") && SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO));

    private static (int Width, int Height) FitMonitor()
    {
        var monitor = SDL_GetPrimaryDisplay();
        float height = 960 * MathF.Max(1, SDL_GetDisplayContentScale(monitor));
        SDL_Rect free;
        if (SDL_GetDisplayUsableBounds(monitor, &free)) height = MathF.Min(height, MathF.Min(free.h * 0.92f, free.w * 16 / 9f));
        int unit = (int)height / 16;
        return (9 * unit, 16 * unit);
    }

    private void SetIcon(Pixels icon)
    {
        fixed (uint* data = icon.Data)
        {
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, format, (nint)data, icon.Width * sizeof(uint));
            SDL_SetWindowIcon(handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    private LaunchException Failure(string problem)
    {
        Dispose();
        return new LaunchException(problem);
    }
}
