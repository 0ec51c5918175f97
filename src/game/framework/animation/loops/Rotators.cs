namespace CrateMarch;

/// <summary>Turns its node about its own axes, by <see cref="eulerAngles"/> times <see cref="speed"/> a second.</summary>
public class Rotate : Component
{
    public required float speed { get; set; }
    public required Vector3 eulerAngles { get; set; }

    protected override void Frame() => Node.Rotate(eulerAngles * speed * Clock.Delta);
}

/// <summary>Turns a glow or a wheel of rays about its own axes.</summary>
public class GlowRotator : Component
{
    /// <summary>Degrees a second.</summary>
    public required Vector3 speed { get; set; }

    protected override void Frame() => Node.Rotate(speed * Clock.Delta);
}

/// <summary>Spins its node clockwise once a second, as a sign of waiting.</summary>
public sealed class TweenRotator : Component
{
    protected override void Created() => Node.TweenSpin(new Vector3(0, 0, -360), 1).Loop();
}
