/*
 * Wobbles the node while IsShaking is set: CheckShaking looks for a threatened cube after a level
 * load and after each descent, Frame derives the pose from the clock, and StopShaking clears the
 * flag and resets the pose.
 */
namespace CrateMarch;

/// <summary>Warns the player: an enemy that is about to crush a cube wobbles until the next piece is placed.</summary>
public sealed class EnemyCubeShake(EnemyCube enemyCube) : Component
{
    public Vector3 ShakeSpeed { get; init; } = new(23, 11, 17);
    public Vector3 ShakeAmount { get; init; } = new(0.03f, 0.04f, 0.03f);
    public float RotationSpeed { get; init; } = 5;
    public float RotationAngle { get; init; } = 15;

    public bool IsShaking { get; private set; }

    /// <summary>
    /// This only raises the flag, so a check that finds no cube leaves a running wobble alone. A
    /// missing slot counts as no cube.
    /// </summary>
    public void CheckShaking() => IsShaking |= enemyCube.SlotAt(0, -1)?.OccupyingPlayerCube.Exists() ?? false;

    public void StopShaking() => (IsShaking, Node.LocalPosition, Node.LocalRotation) = (false, default, Quaternion.Identity);

    public void DebugToggleShaking() => IsShaking = !IsShaking;

    protected override void Created()
    {
        GMgr.AfterLevelLoad.Listen(this, CheckShaking);
        GMgr.MoveDownFinished.Listen(this, CheckShaking);
        GMgr.PlayerDoneEvent.Listen(this, StopShaking);
        GMgr.EndDialogShowedEvent.Listen(this, StopShaking);
    }

    protected override void Frame()
    {
        if (!IsShaking) return;
        Node.LocalPosition = ShakeAmount * Vector3.Sin(ShakeSpeed * Clock.Time);
        // With a speed of 5, one swing to and fro takes 0.4 seconds.
        float swing = Maths.SmoothStep(Maths.PingPong(Clock.Time * RotationSpeed, 1));
        Node.Turned(0, float.Lerp(-RotationAngle, RotationAngle, swing), 0);
    }
}
