namespace CrateMarch;

/// <summary>What a view has to show, from which its place follows for every shape of screen and width of board.</summary>
/// <param name="Pitch">Degrees below the horizon.</param>
/// <param name="Near">The lowest point to show. Its x is ignored, as is that of the other two points.</param>
/// <param name="Far">The highest point to show.</param>
/// <param name="Widest">Where the board looks widest.</param>
/// <param name="Bottom">The canvas units that stay free under <paramref name="Near"/>.</param>
/// <param name="Top">The canvas units that stay free over <paramref name="Far"/>.</param>
public sealed partial record Framing(
    float Pitch, float FieldOfView, Vector3 Near, Vector3 Far, Vector3 Widest, float Bottom, float Top)
{
    public const int NarrowestBoard = 4;
    public const int WidestBoard = 8;

    /// <summary>From the waiting piece to the heads of the last row of enemies.</summary>
    public static readonly Framing Battle =
        new(50, 30, new(0, 0, -6), new(0, 2, 20), new(0, 1, 0), Bottom: 30, Top: HudLine.Height)
        {
            FlattestPitch = 28,
            NearWidth = PieceFloor.Width,
            NearSides = BattleHud.CornerSpan,
            // The top of the tray's far rail, and the foot of the board's near rail in either look.
            NearTop = new(0, 1.32f, -2.07f),
            FrameFoot = new(0, -0.08f, -0.93f),
            NearClearance = 12,
        };

    /// <summary>The board alone, with room for the menu's buttons under it.</summary>
    public static readonly Framing Menu = new(46, 32, new(0, 0, -1), new(0, 2, 20.6f), new(0, 1, 0), Bottom: 600, Top: 450);

    /// <summary>Measured from the wall that is being broken: the units that run at it, the next wall, the chest beyond.</summary>
    public static readonly Framing Finish =
        new(44, 38, new(0, 0, -9), FinishCourseModel.ChestShareTop, new(0, 0, -6), Bottom: 0, Top: HudLine.Height);

    /// <summary>The frame and a glimpse of the scenery on each side of the cells.</summary>
    private const float SideMargin = 1.15f;

    /// <summary>The width of what stands at <see cref="Near"/>, which a view keeps out of <see cref="NearSides"/>.</summary>
    public float NearWidth { get; init; }

    /// <summary>The canvas units at each side of the screen that are taken beside <see cref="Near"/>.</summary>
    public float NearSides { get; init; }

    /// <summary>The highest point of what stands at <see cref="Near"/>, on its far side. Its x is ignored.</summary>
    public Vector3 NearTop { get; init; }

    /// <summary>The lowest point of the board's near frame, which is seen over <see cref="NearTop"/>. Its x is ignored.</summary>
    public Vector3 FrameFoot { get; init; }

    /// <summary>The canvas units that a view keeps free between <see cref="NearTop"/> and <see cref="FrameFoot"/>.</summary>
    public float NearClearance { get; init; }

    /// <summary>The camera's places for all widths of board, narrowest first, as the screen of this class is shaped.</summary>
    public CameraPlace[] Table(ScreenShape screen) =>
        [.. Enumerable.Range(NarrowestBoard, WidestBoard - NarrowestBoard + 1).Select(width => Fit(CanvasOf(screen), width))];

    /// <summary>The closest place from which all shows at <see cref="Pitch"/>, on the narrowest screen of a class.</summary>
    public Vector3 Place(ScreenShape screen, int width) => PlaceFor(Pitch, NarrowestCanvas(screen), width).Position;

    /// <summary>Makes the node a view with this framing's lens and angle.</summary>
    public VirtualCamera AddView(Node node, int priority)
    {
        node.Turned(Pitch, 0, 0).LocalPosition = Place(ScreenShape.Normal, 5) with { X = 5.5f };
        return node.Add(new VirtualCamera { FieldOfView = FieldOfView, Priority = priority });
    }

    public CameraOffset NewOffset() => new()
    {
        RatiosTall = Table(ScreenShape.Tall),
        RatiosNormal = Table(ScreenShape.Normal),
        RatiosTablet = Table(ScreenShape.Tablet),
    };

    /// <summary>
    /// The closest place from which everything shows, with what stands at <see cref="Near"/> brought the shift towards the
    /// view. Spare height is shared between top and bottom. Fill is the share of the screen's width that the board takes with
    /// its margins. Crowded tells that what stands at <see cref="Near"/> reaches into <see cref="NearSides"/>. Short is how
    /// much further it has to come for <see cref="NearTop"/> to be seen <see cref="NearClearance"/> under the frame.
    /// </summary>
    private (Vector3 Position, float Fill, bool Crowded, float Short) PlaceFor(
        float pitch, Vector2 canvas, int width, float shift)
    {
        var rotation = Rotations.Euler(pitch, 0, 0);
        Vector3 Seen(Vector3 point) => Vector3.Transform(point, Quaternion.Conjugate(rotation));
        var (near, far, widest) = (Seen(Near + Back * shift), Seen(Far), Seen(Widest).Z);

        // Slopes of the sight lines that bound the free part of the screen.
        float edge = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        float low = edge * (2 * Bottom / canvas.Y - 1);
        float high = edge * (1 - 2 * Top / canvas.Y);
        float side = edge * canvas.X / canvas.Y;

        float depthForHeight = (near.Y - low * near.Z - far.Y + high * far.Z) / (high - low);
        float depthForWidth = widest - (width + SideMargin) / side;
        float depth = MathF.Min(depthForHeight, depthForWidth);
        float height = (near.Y - low * (near.Z - depth) + far.Y - high * (far.Z - depth)) / 2;
        var position = Vector3.Transform(new Vector3(0, height, depth), rotation);
        float nearRoom = edge * (canvas.X - 2 * NearSides) / canvas.Y * (near.Z - depth);

        // The sight line that the top has to be seen under, and how far along the floor the top is still short of it.
        var (foot, top, towards) = (Seen(FrameFoot), Seen(NearTop + Back * shift), Seen(Back));
        float line = (foot.Y - height) / (foot.Z - depth) - 2 * edge * NearClearance / canvas.Y;
        float @short = (line * (top.Z - depth) - (top.Y - height)) / (towards.Y - line * towards.Z);
        return (position, (widest - depthForWidth) / (widest - depth), NearWidth / 2 > nearRoom, MathF.Max(@short, 0));
    }
}
