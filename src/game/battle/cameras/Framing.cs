namespace CrateMarch;

/// <summary>What a view has to show, from which its place follows for every shape of screen and width of board.</summary>
/// <param name="Pitch">Degrees below the horizon.</param>
/// <param name="Near">The lowest point to show. Its x is ignored, as is that of the other two points.</param>
/// <param name="Far">The highest point to show.</param>
/// <param name="Widest">Where the board looks widest.</param>
/// <param name="Bottom">The canvas units that stay free under <paramref name="Near"/>.</param>
/// <param name="Top">The canvas units that stay free over <paramref name="Far"/>.</param>
public sealed record Framing(float Pitch, float FieldOfView, Vector3 Near, Vector3 Far, Vector3 Widest, float Bottom, float Top)
{
    public const int NarrowestBoard = 4;
    public const int WidestBoard = 8;

    /// <summary>From the waiting piece to the heads of the last row of enemies.</summary>
    public static readonly Framing Battle =
        new(50, 30, new(0, 0, -6), new(0, 2, 20), new(0, 1, 0), Bottom: 30, Top: HudLine.Height);

    /// <summary>The board alone, with room for the menu's buttons under it.</summary>
    public static readonly Framing Menu = new(46, 32, new(0, 0, -1), new(0, 2, 20.6f), new(0, 1, 0), Bottom: 600, Top: 450);

    /// <summary>Measured from the wall that is being broken: the units that run at it, the next wall, the chest beyond.</summary>
    public static readonly Framing Finish =
        new(44, 38, new(0, 0, -9), FinishCourseModel.ChestShareTop, new(0, 0, -6), Bottom: 0, Top: HudLine.Height);

    /// <summary>The frame and a glimpse of the scenery on each side of the cells.</summary>
    private const float SideMargin = 1.15f;

    /// <summary>The camera's places for all widths of board, narrowest first.</summary>
    public Vector3[] Table(ScreenShape screen) =>
        [.. Enumerable.Range(NarrowestBoard, WidestBoard - NarrowestBoard + 1).Select(width => Place(screen, width))];

    /// <summary>The closest place from which everything shows. Spare height is shared between top and bottom.</summary>
    public Vector3 Place(ScreenShape screen, int width)
    {
        // The narrowest screen of each class, in canvas units.
        var canvas = screen switch
        {
            ScreenShape.Normal => new Vector2(1080, 1920),
            ScreenShape.Tablet => new Vector2(1280, 1920),
            _ => new Vector2(1080, 2400),
        };
        var rotation = Rotations.Euler(Pitch, 0, 0);
        Vector3 Seen(Vector3 point) => Vector3.Transform(point, Quaternion.Conjugate(rotation));
        var (near, far) = (Seen(Near), Seen(Far));

        // Slopes of the sight lines that bound the free part of the screen.
        float edge = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        float low = edge * (2 * Bottom / canvas.Y - 1);
        float high = edge * (1 - 2 * Top / canvas.Y);
        float side = edge * canvas.X / canvas.Y;

        float depthForHeight = (near.Y - low * near.Z - far.Y + high * far.Z) / (high - low);
        float depth = MathF.Min(depthForHeight, Seen(Widest).Z - (width + SideMargin) / side);
        float height = (near.Y - low * (near.Z - depth) + far.Y - high * (far.Z - depth)) / 2;
        return Vector3.Transform(new Vector3(0, height, depth), rotation);
    }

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
}
