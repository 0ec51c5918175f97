namespace CrateMarch.Desktop;

/// <summary>Where the logical screen lies in the window: as large as fits, and centred. In the window's pixels.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight, Vector2 ScreenSize)
{
    public int Width => Math.Max(1, (int)MathF.Round(ScreenSize.X * Scale));
    public int Height => Math.Max(1, (int)MathF.Round(ScreenSize.Y * Scale));
    public int Left => (WindowWidth - Width) / 2;
    public int Bottom => (WindowHeight - Height) / 2;
    public bool HasBars => Width < WindowWidth || Height < WindowHeight;

    private float Scale => MathF.Min(WindowWidth / ScreenSize.X, WindowHeight / ScreenSize.Y);

    /// <summary>From a window pixel, counted from the upper left. A point on a bar lies outside the screen.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2((pixel.X - Left) / Width, (WindowHeight - pixel.Y - Bottom) / Height) * ScreenSize;
}
