namespace CrateMarch;

/// <summary>Animates its node's world position, each axis along a curve of its own.</summary>
public sealed class ObjectMover : TimedChange
{
    private Vector3 startMovePosition;
    private Vector3 targetMovePosition;

    public Curve xCurve { get; init; } = Easing.Linear;
    public Curve yCurve { get; init; } = Easing.Linear;
    public Curve zCurve { get; init; } = Easing.Linear;

    public bool IsMoving => IsRunning;

    public void MoveTo(Vector3 target, float time, float delay = 0, Action? onComplete = null)
    {
        (startMovePosition, targetMovePosition) = (Position, target);
        Begin(time, delay, onComplete);
    }

    /// <summary>Stops where it is, without the callback.</summary>
    public void StopMoving() => IsRunning = false;

    protected override void Show(float progress, bool isLast)
    {
        var along = new Vector3(xCurve.Evaluate(progress), yCurve.Evaluate(progress), zCurve.Evaluate(progress));
        Position = Vector3.Lerp(startMovePosition, targetMovePosition, along);
    }
}
