/*
 * Builds the cube mesh for each kind on first request and keeps it, apart from the cannons, which
 * have a cache of their own. BuildCube stacks the shared Body and Cap, sets the emblem on the side
 * that faces the player, has AddCrest add the kind's motif at the far edge, and closes the mesh
 * with the shared Shadow. The measurements here also place the numbers, since CubeNumber rests on
 * Height by default.
 */
namespace CrateMarch;

/// <summary>
/// The model of each kind of cube, in both looks. All stand on the origin and face away from the player, and whatever
/// rises from them keeps to the far edge, which leaves the top to a <see cref="CubeNumber"/>.
/// </summary>
public static partial class CubeModels
{
    public const float Width = 1.8f;
    public const float Height = 1.1f;

    /// <summary>
    /// Static fields are initialized from top to bottom. Size and Middle must stay above Body and
    /// Shadow, which would otherwise be built from zeros.
    /// </summary>
    public static readonly Vector3 Size = new(Width, Height, Width);
    public static readonly Vector3 Middle = Up * Height / 2;

    /// <summary>A plain block, and the slightly raised plate that makes its top.</summary>
    public static readonly Mesh Body = Placed(Solids.RoundedBox(Size - Up * 0.04f, 0.26f), Middle - Up * 0.02f);
    /// <summary>
    /// Its top is at 1.1 and that of Body at 1.06, so the plate rises by 0.04. It starts at 1.0,
    /// inside the body, which leaves no gap.
    /// </summary>
    public static readonly Mesh Cap = Outlines.RoundedRectangle(1.46f, 1.46f, 0.22f).Laid(Height - 0.1f, Height);

    /// <summary>
    /// A plain box of the full size, so crests and emblems have no part in the shadow shape.
    /// </summary>
    public static readonly Mesh Shadow = Placed(Solids.Box(Size), Middle);

    private static readonly Dictionary<MenuCubeType, Mesh> Cubes = [];

    public static Mesh Cube(MenuCubeType kind) => Cubes.TryGetValue(kind, out var mesh) ? mesh : Cubes[kind] = BuildCube(kind);

    private static Mesh Placed(Mesh part, Vector3 at) => new MeshBuilder().Add(part, Color.White, at).Build();

    private static Mesh BuildCube(MenuCubeType kind)
    {
        var (body, trim) = Motifs.Colors(kind);
        // The sides take 30 % of the trim colour to set them off from the lighter cap. A rocket
        // keeps its pure body colour.
        var cube = new MeshBuilder()
            .Add(Body, kind == MenuCubeType.Rocket ? body : Color.Lerp(body, trim, 0.3f))
            .Add(Cap, body.Lighter(0.15f))
            .Add(Motifs.Emblem(kind), Color.White, new Vector3(0, 0.52f, -Width / 2), new Vector3(0.33f, 0.33f, 0.25f));
        // Adds to the same builder, so it has to come before Build.
        AddCrest(cube, kind);
        return cube.Build(Shadow);
    }

    /// <summary>Crests lean away from the player, whose steep view would otherwise flatten them.</summary>
    private static void AddCrest(MeshBuilder cube, MenuCubeType kind)
    {
        var (white, lean) = (Color.White, Right * 25);
        // A point on the far edge, sunk 0.12 below the top so that a crest's foot is hidden. Each
        // unit of rise also moves it back by 0.47, about the tangent of 25 degrees, to follow the
        // lean. Ridge(0, 0.3) gives y 1.28 and z 0.84.
        static Vector3 Ridge(float x, float rise = 0) => new(x, Height - 0.12f + rise, 0.7f + rise * 0.47f);

        // A kind without a case, such as Normal, keeps a bare top.
        switch (kind)
        {
            case MenuCubeType.Fire:
                // Flames are drawn around their middle, not up from their foot, hence the rise of
                // 0.3.
                cube.Add(Motifs.Flame(), white, Ridge(0, 0.3f), new Vector3(0.62f, 0.44f, 0.5f), lean)
                    .AddMirrored(Motifs.Flame(), white, Ridge(0.56f, 0.3f), new Vector3(0.42f, 0.4f, 0.35f), lean + Back * 16);
                break;
            case MenuCubeType.Electric:
                // The bolt is rolled by 100 degrees, so it lies almost level between the two
                // coils.
                cube.AddMirrored(Motifs.Coil(), white, Ridge(0.68f), new Vector3(0.85f), lean)
                    .Add(Solids.Extrude(Outlines.Bolt, 0.2f), Motifs.Spark, Ridge(0, 0.42f), new(0.45f), new(25, 0, 100));
                break;
            case MenuCubeType.InstaKill:
                cube.AddMirrored(Motifs.Horn(), white, Ridge(0.58f), new Vector3(0.85f), lean);
                break;
            case MenuCubeType.Drill:
                cube.Add(Solids.Cylinder(0.52f, 0.3f), Motifs.Colors(kind).Trim, new Vector3(0, 0.8f, 0.84f), euler: Right * 55)
                    .Add(Motifs.DrillBit(), white, new Vector3(0, 0.88f, 0.92f), new(1, 0.72f, 1), Right * 55);
                break;
            case MenuCubeType.LaserHorizontal:
                // The tube reaches 0.45 to each side and the emitters start at 0.36, so their feet
                // are buried in its ends.
                cube.Add(Solids.Cylinder(0.25f, 0.9f, 10), Motifs.Colors(kind).Trim, Ridge(0, 0.3f), euler: Back * 90)
                    .AddMirrored(Motifs.Emitter(), white, Ridge(0.36f, 0.3f), new Vector3(0.7f), Back * 90);
                break;
            case MenuCubeType.Ice:
                // The last pair stands on the ground at the near corners. At a scale of 0.6 it
                // stays below the top and clear of the number.
                cube.Add(Motifs.Crystal(), Motifs.Frost, Ridge(0), new Vector3(1.15f, 0.78f, 1.15f), lean)
                    .AddMirrored(Motifs.Crystal(), Motifs.Frost, Ridge(0.42f), new Vector3(0.85f), lean + Back * 28)
                    .AddMirrored(Motifs.Crystal(), Motifs.Frost, new(0.74f, 0, -0.82f), new(0.6f), new(-20, 0, -18));
                break;
            case MenuCubeType.Rocket:
                // The red plate is 1.84 wide against the body's 1.8, so it shows as a thin band
                // around the foot.
                cube.Add(Motifs.NoseCone(), white, new Vector3(0, 0.78f, 0.8f), new Vector3(1.15f, 0.78f, 1.15f), Right * 55)
                    .Add(Outlines.RoundedRectangle(1.84f, 1.84f, 0.3f).Laid(0.04f, 0.26f), Palette.Alert)
                    .AddMirrored(Motifs.Fin(), Palette.Alert, new(0.72f, 0.45f, -1.05f), new(0.85f, 1.3f, 1.4f), Right * 75);
                break;
        }
    }
}
