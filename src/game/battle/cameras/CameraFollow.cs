/*
 * Moves its own node towards the target plus offsets once per frame, or straight there through
 * LerpImmediately.
 */
namespace CrateMarch;

/// <summary>Trails a node, closing a fixed share of the gap in every step.</summary>
public sealed class CameraFollow : Component
{
    public required Node target { get; init; }
    public float smoothSpeed { get; init; } = 0.1f;
    public Vector3 offset { get; init; }
    public Vector3 extraOffset { get; init; }
    public float ExtraOffsetMultiplier { get; set; } = 1;
    public bool freezeX { get; init; }
    public bool freezeY { get; init; }
    public bool freezeZ { get; init; }

    private Vector3 Goal => target.Position + offset + extraOffset * ExtraOffsetMultiplier;

    /// <summary>
    /// Jumps on all three axes, frozen ones included.
    /// </summary>
    public void LerpImmediately() => Position = Goal;

    protected override void Frame()
    {
        var from = Position;
        // The share is per frame, not per second: at 0.1 a gap of 10 becomes 9, then 8.1. Clamping
        // prevents overshoot.
        var to = Vector3.Lerp(from, Goal, Maths.Clamp01(smoothSpeed));
        Position = new Vector3(freezeX ? from.X : to.X, freezeY ? from.Y : to.Y, freezeZ ? from.Z : to.Z);
    }
}
