namespace CrateMarch.Engine;

/// <summary>Draws the world as seen along its node's forward axis.</summary>
public sealed class Camera : Component
{
    internal static readonly LiveSet<Camera> Live = new();

    /// <summary>The live camera that draws to the screen first.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Live.Items)
            {
                if (camera.Target is null && (main is null || camera.Order < main.Order)) main = camera;
            }
            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public bool Orthographic { get; set; }

    /// <summary>Half the view's height in world units, while it is orthographic.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 250;
    public Layer Sees { get; set; } = Layer.All;

    /// <summary>Null makes an overlay, drawn over whatever came before.</summary>
    public Color? ClearColor { get; set; }

    /// <summary>Cameras and screen canvases are drawn by rising order.</summary>
    public int Order { get; set; }

    /// <summary>Null draws to the screen. A target is only drawn while a <see cref="CameraImage"/> shows it.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>Takes its place and lens from another camera, as an overlay usually does.</summary>
    public Camera? Mirrors { get; set; }

    public bool HasShadows { get; set; } = true;

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    internal Node Eye => Mirrors?.Eye ?? Node;

    internal Matrix4x4 ViewProjection =>
        Mirrors?.ViewProjection ?? Matrix4x4.CreateLookToLeftHanded(Position, Node.Forward, Node.Up) * (Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far));

    /// <summary>Pixels from the lower left.</summary>
    public Vector2 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * PixelSize;
    }

    /// <summary>The point under a pixel, <paramref name="depth"/> units in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth)
    {
        if (Mirrors is not null) return Mirrors.ScreenToWorld(pixel, depth);
        var offset = (pixel / PixelSize * 2 - Vector2.One) * new Vector2(Aspect, 1) * HalfHeightAt(depth);
        return Position + Vector3.Transform(new Vector3(offset, depth), Node.Rotation);
    }

    public Ray RayThrough(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, 0);
        return new Ray(origin, (ScreenToWorld(pixel, 100) - origin).Normalized());
    }

    internal float HalfHeightAt(float depth) =>
        Mirrors?.HalfHeightAt(depth)
        ?? (Orthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    protected override void Activated() => Live.Add(this);

    protected override void Deactivated() => Live.Remove(this);
}
