namespace CrateMarch;

/// <summary>
/// Where a view stands, how many degrees below the horizon it looks, and how far towards it what stands at the near point
/// comes from its usual place.
/// </summary>
public readonly record struct CameraPlace(Vector3 Position, float Pitch, float NearShift);

// A board that is narrow for the screen is seen from a flatter angle, which shortens it, so that the view can come close
// enough for the board to fill the width and still show it from the waiting piece to the last row.
public sealed partial record Framing
{
    /// <summary>
    /// The share of the screen's width that a board with its margins takes before the view stops looking flatter. The usual
    /// board of five columns takes more on a phone, and keeps the steeper look there.
    /// </summary>
    private const float Fill = 0.88f;

    /// <summary>Rounds of bringing what stands at <see cref="Near"/> forward, each closer to the shift that it needs.</summary>
    private const int ShiftRounds = 4;

    /// <summary>The flattest angle of the view, below which the numbers on the cubes' tops would lose their shape.</summary>
    public float FlattestPitch
    {
        get => float.IsNaN(field) ? Pitch : field;
        init;
    } = float.NaN;

    /// <summary>
    /// The steepest angle, down to <see cref="FlattestPitch"/>, from which the board fills the width, or beyond which the
    /// view would come so close that what stands at <see cref="Near"/> reached into <see cref="NearSides"/>.
    /// </summary>
    public CameraPlace Fit(Vector2 canvas, int width)
    {
        if (FlattestPitch >= Pitch || IsClose(Pitch)) return At(Pitch);
        if (!IsClose(FlattestPitch)) return At(FlattestPitch);

        // A flatter view comes closer, so halving the range finds the angle to within a few thousandths of a degree.
        var (flat, steep) = (FlattestPitch, Pitch);
        for (int i = 0; i < 16; i++)
        {
            float middle = (flat + steep) / 2;
            if (IsClose(middle)) flat = middle;
            else steep = middle;
        }
        return At(flat);

        bool IsClose(float pitch) => PlaceFor(pitch, canvas, width) is var place && (place.Fill >= Fill || place.Crowded);

        CameraPlace At(float pitch)
        {
            var place = PlaceFor(pitch, canvas, width);
            return new(place.Position, pitch, place.Shift);
        }
    }

    /// <summary>
    /// A flat view lifts the raised top of what stands at <see cref="Near"/> into the board's frame, so it comes towards the
    /// view until it is seen clear. The view steps back to keep it in sight, which takes a little of the clearance again:
    /// a few rounds settle the shift.
    /// </summary>
    private (Vector3 Position, float Fill, bool Crowded, float Shift) PlaceFor(float pitch, Vector2 canvas, int width)
    {
        float shift = 0;
        for (int round = 0; round < ShiftRounds; round++) shift += PlaceFor(pitch, canvas, width, shift).Short;
        var (position, fill, crowded, _) = PlaceFor(pitch, canvas, width, shift);
        return (position, fill, crowded, shift);
    }

    /// <summary>The narrowest screen of each class, in canvas units.</summary>
    public static Vector2 NarrowestCanvas(ScreenShape screen) => screen switch
    {
        ScreenShape.Normal => new Vector2(1080, 1920),
        ScreenShape.Tablet => new Vector2(1280, 1920),
        _ => new Vector2(1080, 2400),
    };

    /// <summary>The screen's own canvas for its class, so that a wider screen brings the board closer still.</summary>
    private static Vector2 CanvasOf(ScreenShape screen) =>
        screen == ScreenShapes.Current ? Canvas.ScreenSize : NarrowestCanvas(screen);
}
