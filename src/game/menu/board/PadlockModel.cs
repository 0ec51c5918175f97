/*
 * Builds the nodes of one padlock under a cell and hands out the parts that change later. The
 * closed picture is cut into four sprites, which start hidden with the animation that throws them.
 * PadlockBreakAnimation then switches between the closed icon and the open one.
 */
namespace CrateMarch;

/// <summary>The padlock of a special cell: closed with its level under it, in four pieces, and open.</summary>
internal sealed class PadlockModel
{
    private const float Size = 1.5f;

    /// <summary>The quarters of the picture, in the order in which their flights are listed.</summary>
    private static readonly (int X, int Y)[] Quarters = [(1, -1), (1, 1), (-1, 1), (-1, -1)];

    /// <summary>
    /// It plays on activation, so the animation only has to show its node. The icon swells to 1.2
    /// times its size after 0.165 s and settles at 0.33 s.
    /// </summary>
    private static readonly ParticleStyle Opened = Particles.Burst("icons/lock-open", 1) with
    {
        PlayOnActivate = true,
        Size = Size,
        Speed = 2.5f,
        Drag = 1.5f,
        Lifetime = 1.1f,
        OnTop = true,
        SizeOverLife = Curve.Through((0, 0), (0.15f, 1.2f), (0.3f, 1), (1, 1)),
    };

    public PadlockModel(Node cell)
    {
        // Leans back to face the camera.
        var stand = cell.Child("Lock", new Vector3(0, 0.75f, -0.1f)).Turned(MenuCamp.View.Pitch, 0, 0);
        Closed = stand.Child("Closed", Up * 0.15f).Add(new SpriteRenderer(Sprite.Load("icons/lock"), new Vector2(Size * 0.8f)));
        // A child of the closed icon, so hiding the icon hides the level too.
        Level = Closed.Node.Child("Level", new Vector3(0, -0.98f, -0.5f))
            .Add(new WorldText("", TextStyles.Number.Sized(0.54f), new Vector2(1.9f, 1)) { SortingOrder = 1 });

        // Starts hidden, and StartAnimation does not show it: the caller has to.
        var padlock = stand.Child("Padlock", Back).Hidden();
        Break = padlock.Add(new PadlockBreakAnimation
        {
            Fractures = [.. Pieces.Select(piece => Fracture(padlock, piece))],
            LockIcon = Closed.Node,
            UnlockedIcon = stand.Child("Opened").Hidden().Add(new ParticleSystem(Opened)).Node,
        });
    }

    public SpriteRenderer Closed { get; }
    public WorldText Level { get; }
    public PadlockBreakAnimation Break { get; }

    /// <summary>
    /// Cut on first use and then shared by all padlocks.
    /// </summary>
    private static Sprite[] Pieces => field ??= [.. Quarters.Select(Cut)];

    private static Node Fracture(Node padlock, Sprite piece) => padlock.Child("Fracture")
        .Add(new SpriteRenderer(piece, new Vector2(Size)) { OnTop = true, SortingOrder = 2 }).Node;

    /// <summary>The closed padlock, clipped along jagged cracks that meet in its middle.</summary>
    private static Sprite Cut((int X, int Y) quarter)
    {
        // Neighbouring pieces use the same crack points, so they fit without a gap. Quarter (1,
        // -1) runs from (64, 80) down to (64, 128), along the lower right corner and back over
        // (104, 88) and (86, 72).
        string upOrDown = quarter.Y > 0 ? "L56 62 70 48 58 30 64 0" : "L72 92 56 106 64 128";
        string back = quarter.X > 0 ? "H128V80L104 88 86 72" : "H0V80L24 72 44 88";
        string whole = Sprite.Load("icons/lock").Svg;
        // The clip goes right after the first tag, so the picture has to begin with its svg tag.
        int body = whole.IndexOf('>') + 1, end = whole.LastIndexOf("</svg>", StringComparison.Ordinal);
        string clip = $"<clipPath id=\"piece\"><path d=\"M64 80{upOrDown}{back}Z\"/></clipPath>";
        return new Sprite($"padlock{quarter}", $"{whole[..body]}{clip}<g clip-path=\"url(#piece)\">{whole[body..end]}</g></svg>");
    }
}
