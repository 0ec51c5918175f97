namespace CrateMarch.Engine;

/// <summary>Plain ballistics for a node of unit mass. Without gravity it flies as the game steers it.</summary>
public sealed class Body : Component, IEnrolled
{
    public const float Gravity = 9.81f;

    internal static readonly Roster<Body> Live = new();

    /// <summary>For how many seconds a one-off force or torque acts.</summary>
    private const float PushTime = 0.02f;

    /// <summary>That of a unit cube.</summary>
    private const float Inertia = 1f / 6;

    /// <summary>The share of its sliding and turning that survives one step on the floor.</summary>
    private const float FloorSlip = 0.85f;

    /// <summary>Below this speed it neither bounces nor slides.</summary>
    private const float RestSpeed = 0.3f;

    /// <summary>The share of its falling speed with which it leaves the floor.</summary>
    private const float Bounciness = 0.35f;

    /// <summary>Radians a second: debris that spins faster only flickers.</summary>
    private const float MaxAngularSpeed = 7;

    /// <summary>A kinematic body does not move and ignores pushes.</summary>
    public bool Kinematic { get; set; }

    public bool UseGravity { get; set; } = true;
    public float GravityScale { get; set; } = 1;
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The world height at which the node bounces and comes to rest. Without one it falls for ever.</summary>
    public float? Floor { get; set; }

    int IEnrolled.Slot { get; set; }

    public void AddForce(Vector3 force) => AddImpulse(force * PushTime);

    public void AddImpulse(Vector3 velocityChange)
    {
        if (!Kinematic) Velocity += velocityChange;
    }

    public void AddTorque(Vector3 torque) => AddAngularImpulse(torque * (PushTime / Inertia));

    public void AddAngularImpulse(Vector3 angularVelocityChange)
    {
        if (!Kinematic) AngularVelocity += angularVelocityChange;
    }

    public void Stop() => Velocity = AngularVelocity = Vector3.Zero;

    internal void Move(float delta)
    {
        if (Kinematic) return;
        if (UseGravity) Velocity += Down * (Gravity * GravityScale * delta);
        if (Velocity != Vector3.Zero)
        {
            var position = Position + Velocity * delta;
            if (Floor is { } floor && position.Y < floor && Velocity.Y < 0)
            {
                position.Y = floor;
                Bounce();
            }
            Position = position;
        }
        if (AngularVelocity != Vector3.Zero) Turn(delta);
    }

    protected override void Activated() => Live.Add(this);

    protected override void Deactivated() => Live.Remove(this);

    private void Bounce()
    {
        float rebound = -Velocity.Y * Bounciness;
        Velocity = new Vector3(Velocity.X * FloorSlip, rebound > RestSpeed * GravityScale ? rebound : 0, Velocity.Z * FloorSlip);
        AngularVelocity *= FloorSlip;
        if (Velocity.Length() < RestSpeed && AngularVelocity.Length() < RestSpeed) Stop();
    }

    private void Turn(float delta)
    {
        var axis = AngularVelocity.Normalized();
        float speed = MathF.Min(AngularVelocity.Length(), MaxAngularSpeed);
        AngularVelocity = axis * speed;
        Node.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis, speed * delta) * Node.Rotation);
    }
}
