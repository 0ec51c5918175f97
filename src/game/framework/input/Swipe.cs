/*
 * Turns a press point and a release point into one of four directions, kept in a single object
 * that each swipe overwrites.
 */
namespace CrateMarch;

public enum SwipeDirection { LEFT, UP, RIGHT, DOWN }

/// <summary>The last swipe, in screen pixels.</summary>
public sealed class Swipe
{
    public Vector2 start { get; private set; }
    public Vector2 end { get; private set; }

    /// <summary>A diagonal swipe keeps the direction of the one before.</summary>
    public SwipeDirection Direction { get; private set; }

    internal Swipe Between(Vector2 from, Vector2 to)
    {
        (start, end) = (from, to);
        // The other axis must stay under half the length, so within 30 degrees: (100, 40) gives
        // 0.37 and is RIGHT, (100, 70) gives 0.57 and changes nothing.
        Direction = (to - from).Normalized() switch
        {
            { X: > 0, Y: > -0.5f and < 0.5f } => SwipeDirection.RIGHT,
            { X: < 0, Y: > -0.5f and < 0.5f } => SwipeDirection.LEFT,
            { Y: < 0, X: > -0.5f and < 0.5f } => SwipeDirection.DOWN,
            { Y: > 0, X: > -0.5f and < 0.5f } => SwipeDirection.UP,
            _ => Direction,
        };
        return this;
    }
}
