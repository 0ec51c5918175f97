namespace CrateMarch.Engine;

/// <summary>A picture that a camera draws and a <see cref="CameraImage"/> shows.</summary>
public sealed class RenderTarget(int width, int height)
{
    public int Width => width;
    public int Height => height;
}
