namespace CrateMarch.Engine;

/// <summary>A point of view. The <see cref="CameraDirector"/> shows the live one with the highest priority.</summary>
public sealed class VirtualCamera : Component
{
    internal static readonly LiveSet<VirtualCamera> Live = new();

    private Vector3 velocity;

    public int Priority { get; set; }
    public float FieldOfView { get; set; } = 40;

    /// <summary>How long the director takes to come over to this view.</summary>
    public float BlendTime { get; set; } = 0.6f;

    /// <summary>A node that the camera trails at <see cref="FollowOffset"/>.</summary>
    public Node? Follow { get; set; }
    public Vector3 FollowOffset { get; set; }
    public float FollowSmoothTime { get; set; } = 0.4f;

    protected override void Activated() => Live.Add(this);

    protected override void Deactivated() => Live.Remove(this);

    protected override void Frame()
    {
        if (!Follow.Exists()) return;
        Position = Maths.SmoothDamp(Position, Follow.Position + FollowOffset, ref velocity, FollowSmoothTime, Clock.Delta);
    }
}
