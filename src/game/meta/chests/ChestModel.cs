/*
 * Builds a chest as a body node with a hinged lid node under it, and returns the animator that
 * moves both. Each of the two colourings keeps one pair of meshes, made on first use and shared by
 * its chests. Build hangs them on new nodes, and its local Pose writes scale and angles for a
 * moment t. The body's rim, the lid's node and the lid's mesh must agree on the hinge, at
 * BodyHeight and z = 1.
 */
namespace CrateMarch;

/// <summary>
/// A treasure chest with a hinged lid, about 3 wide, 2.6 high and 2 deep. It stands on its node, with its lock towards -z.
/// </summary>
public static class ChestModel
{
    /// <summary>The animator's state in which the chest is shut.</summary>
    public const string Closed = "Static";

    /// <summary>The state in which it crouches, rattles and throws its lid back.</summary>
    public const string Open = "Chest_Open";

    private const float BodyHeight = 1.5f;

    private static readonly Material Lacquer = new() { Gloss = 0.6f, Rim = 0.4f, Glow = 0.25f };
    private static readonly Lazy<(Mesh Body, Mesh Lid)> Normal = new(() => Meshes(0xCE8341, 0x35A8FF, 0xDCE6F7, 0x35A8FF));
    private static readonly Lazy<(Mesh Body, Mesh Lid)> Epic = new(() => Meshes(0x9B4DFF, 0xB065FF, 0xFFCB2E, 0xFF60E5));

    private static readonly Curve Stretch = Curve.Through((0, 1), (0.42f, 0.8f), (0.58f, 1.2f), (0.76f, 0.94f), (1, 1));
    /// <summary>
    /// Degrees over t. The lid stays shut to 0.45, where the rattle in Pose ends, swings past to
    /// 118 and settles at 105.
    /// </summary>
    private static readonly Curve LidAngle = Curve.Through((0, 0), (0.45f, 0), (0.66f, 118), (0.82f, 96), (1, 105));

    public static Animator Build(Node node, bool epic)
    {
        var meshes = (epic ? Epic : Normal).Value;
        var body = node.Child("Body");
        body.Add(new MeshRenderer(meshes.Body, Lacquer));
        // The hinge runs along the back edge, opposite the lock. As a child of the body, the lid
        // shares its squash and rattle.
        var lid = body.Child("Lid", new Vector3(0, BodyHeight, 1));
        lid.Add(new MeshRenderer(meshes.Lid, Lacquer));
        return node.Add(new Animator(new(Closed, 1, _ => Pose(0)), new(Open, 1.1f, Pose)));

        void Pose(float t)
        {
            // Girth squared times height stays 1, so the chest seems to keep its volume: at height
            // 0.8 its girth is about 1.12.
            float height = Stretch.Evaluate(t), girth = 1 / MathF.Sqrt(height);
            body.LocalScale = new Vector3(girth, height, girth);
            // The tilt grows with t to about 6 degrees. At 0.45 the sine's argument is 25.2, close
            // to 8π, so the rattle stops near upright without a jump.
            body.Turned(0, 0, t < 0.45f ? MathF.Sin(t * 56) * t * 14 : 0);
            lid.Turned(MathF.Max(0, LidAngle.Evaluate(t)), 0, 0);
        }
    }

    /// <summary>
    /// The body's wood returns as the last argument of BuildLid, its inside, while the lid's own
    /// colour is passed as wood.
    /// </summary>
    private static (Mesh, Mesh) Meshes(uint wood, uint lid, uint metal, uint jewel) =>
        (BuildBody(Color.Hex(wood), Color.Hex(metal), Color.Hex(jewel)), BuildLid(Color.Hex(lid), Color.Hex(metal), Color.Hex(wood)));

    private static Mesh BuildBody(Color wood, Color metal, Color jewel)
    {
        var gold = Color.Hex(0xFFD23E);
        var body = new MeshBuilder()
            .Add(Solids.RoundedBox(new Vector3(3.1f, 0.3f, 2.1f), 0.1f), metal.Darker(0.12f), Up * 0.15f)
            .Add(Solids.RoundedBox(new Vector3(3.15f, 0.28f, 2.15f), 0.1f), metal, Up * (BodyHeight - 0.14f))
            .Add(Solids.Plane(new Vector2(2.7f, 1.7f)), wood.Darker(0.6f), Up * (BodyHeight + 0.01f))
            .Add(Solids.Sphere(1, 8).Faceted(), gold, Up * BodyHeight, new Vector3(1.3f, 0.5f, 0.8f))
            .AddMirrored(Solids.RoundedBox(new Vector3(0.42f, 1.3f, 2.08f), 0.08f), metal, new Vector3(1.02f, 0.75f, 0))
            .AddMirrored(Solids.Torus(0.28f, 0.12f, 8), metal, new Vector3(1.52f, 0.8f, 0), euler: new Vector3(0, 0, 90))
            .Add(Solids.RoundedBox(new Vector3(0.85f, 0.95f, 0.3f), 0.14f), metal.Lighter(0.2f), new Vector3(0, 1.2f, -1.1f))
            .Add(Solids.Sphere(0.3f, 4).Faceted(), jewel, new Vector3(0, 1.2f, -1.25f), new Vector3(1, 1.25f, 0.7f));
        for (int plank = 0; plank < 3; plank++)
        {
            // Centres at 0.42, 0.77 and 1.12 make planks that meet edge to edge and run from 0.245
            // to 1.295, into the base below and the rim above. Only the middle one is darkened.
            body.Add(Solids.Box(new Vector3(2.9f, 0.35f, 1.9f)), wood.Darker(plank % 2 * 0.14f), Up * (0.42f + plank * 0.35f));
        }
        var coin = Solids.Cylinder(0.24f, 0.08f, 8);
        for (int i = 0; i < 7; i++)
        {
            var at = new Vector3(i * 0.3f - 0.9f, BodyHeight + 0.48f - MathF.Abs(i - 3) * 0.06f, i % 2 * 0.5f - 0.3f);
            body.Add(coin, gold.Lighter(0.3f), at, euler: new Vector3(-25, i * 40, 0));
        }
        return body.Build();
    }

    /// <summary>Its origin is the hinge. Thrown back, it shows its planked underside, so the open chest reads as a chest.</summary>
    private static Mesh BuildLid(Color wood, Color metal, Color inside)
    {
        Vector2[] arch = [.. Enumerable.Range(0, 9).Select(i => new Vector2(float.CosPi(i / 8f), float.SinPi(i / 8f)))];
        var vault = Solids.Extrude(arch, 1);
        // Turns the extrusion to run along the chest's width, so the z scales of the vaults below,
        // 2.9 and 0.42, are widths along x.
        var across = new Vector3(0, 90, 0);
        var lid = new MeshBuilder()
            .Add(vault, wood, new Vector3(0, 0.1f, -1), new Vector3(0.96f, 0.95f, 2.9f), across)
            .AddMirrored(vault, metal, new Vector3(1.02f, 0.1f, -1), new Vector3(1.05f, 1.05f, 0.42f), across)
            .Add(Solids.RoundedBox(new Vector3(3.15f, 0.22f, 2.15f), 0.1f), metal, new Vector3(0, 0.13f, -1))
            .AddMirrored(Solids.Box(new Vector3(0.34f, 0.07f, 1.86f)), metal.Darker(0.08f), new Vector3(1.02f, -0.01f, -1));
        for (int plank = 0; plank < 4; plank++)
        {
            var at = new Vector3(0, 0, plank * 0.43f - 1.645f);
            lid.Add(Solids.Box(new Vector3(2.76f, 0.05f, 0.4f)), inside.Darker(0.3f + plank % 2 * 0.12f), at);
        }
        var rivet = Solids.Sphere(0.1f, 6);
        foreach (var point in arch.Where((_, i) => i % 2 == 1))
        {
            // Every second arch point, four to a band. The 0.1, 1.05 and -1 repeat the band's
            // offset and scale, so change them together.
            lid.AddMirrored(rivet, metal.Lighter(0.5f), new Vector3(1.02f, 0.1f + point.Y * 1.05f, point.X * 1.05f - 1));
        }
        return lid.Build();
    }
}
