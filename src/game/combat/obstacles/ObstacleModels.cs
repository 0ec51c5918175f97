/*
 * Builds the meshes, materials and node trees that obstacles are made of. Each mesh is put
 * together once from plain solids and shared by the obstacles of its kind. Stone, Box, Merge and
 * Multiplier take an obstacle's root, hang its model and number below it and add the component
 * that plays its part, already wired to those nodes. AddModelOnly uses the same meshes and paints
 * but adds no obstacle component, so its result has a look and no behaviour. Models stand on y =
 * 0, and a number's height has to match the top of its mesh.
 */
namespace CrateMarch;

/// <summary>The looks of the obstacles: a boulder, a crate, a fat plus sign and a star-shaped pad.</summary>
public static class ObstacleModels
{
    private const float PadHeight = 0.22f;

    private static readonly Material Matt = new() { Gloss = 0.12f, Rim = 0.15f };
    /// <summary>
    /// The with expressions make tinted copies, so the shared SpecialCube material keeps its own
    /// colour.
    /// </summary>
    private static readonly Material PlusPaint = Const.Materials.SpecialCube with { Color = Palette.Go };
    private static readonly Material MultiplierPaint = Const.Materials.SpecialCube with { Color = Palette.Epic.Lighter(0.12f) };

    /// <summary>
    /// These are built when the class is first used and then shared, so changing one at run time
    /// would change every obstacle that shows it.
    /// </summary>
    private static readonly Mesh Boulder = BuildBoulder();
    private static readonly Mesh Masonry = BuildMasonry();
    private static readonly Mesh Crate = BuildCrate();

    /// <summary>
    /// Two bars, each twice as long as it is wide, cross at the centre. Lifting them by half their
    /// height of 1 puts the base on the ground and the top at 1, the height that Merge and
    /// AddModelOnly give to the number.
    /// </summary>
    private static readonly Mesh Plus = new MeshBuilder()
        .Add(Solids.RoundedBox(new Vector3(1.84f, 1, 0.92f), 0.2f), Color.White, Up * 0.5f)
        .Add(Solids.RoundedBox(new Vector3(0.92f, 1, 1.84f), 0.2f), Color.White, Up * 0.5f)
        .Build();

    /// <summary>
    /// The lower star is wider and ends at 0.14, so it shows as a darker rim around the white one,
    /// which rises to PadHeight and carries the number.
    /// </summary>
    private static readonly Mesh Pad = new MeshBuilder()
        .Add(Outlines.Star(8, 1.02f, 0.76f).Laid(0, 0.14f), new Color(0.62f, 0.55f, 0.8f))
        .Add(Outlines.Star(8, 0.9f, 0.67f).Laid(0, PadHeight), Color.White)
        .Build();

    /// <summary>
    /// At 5 a second and at most 1.1 seconds of life, about 5 or 6 sparkles are alive at once,
    /// which stays below the cap of 8.
    /// </summary>
    private static readonly ParticleStyle Sparkles = new()
    {
        Sprite = Sprite.Load("fx/spark"),
        Loop = true,
        PlayOnActivate = true,
        MaxParticles = 8,
        Rate = 5,
        Lifetime = (0.7f, 1.1f),
        Speed = (0.6f, 1.2f),
        Size = (0.3f, 0.55f),
        Box = new Vector3(1.8f, 0.2f, 1.8f),
        Colors = [Color.White, Palette.Coin.Lighter(0.5f)],
        SizeOverLife = Curve.Through((0, 0), (0.3f, 1), (1, 0.2f)),
    };

    /// <summary>
    /// Both looks are hung up here, and ObstacleStone picks one of them in its first frame. Until
    /// then the boulder is the visible one.
    /// </summary>
    public static ObstacleStone Stone(Node root) => root.Add(new ObstacleStone
    {
        Model = root.Child("Model").Add(new MeshRenderer(Boulder, Matt)).Node,
        FaceLiftModel = root.Child("FaceLiftModel").Add(new MeshRenderer(Masonry, Matt)).Node.Hidden(),
    });

    public static ObstacleBox Box(Node root)
    {
        var model = root.Child("Model").Add(new MeshRenderer(Crate, Matt)).Node;
        root.Layer = Layers.Target;
        root.Add(new Collider { Center = CubeModels.Middle, Size = CubeModels.Size });
        var health = CubeNumber.Add(model, size: 1.1f);
        // The scaler sits on the model and not on the root, so a punch scales the crate and its
        // number but leaves the root, which holds the collider, alone.
        return root.Add(new ObstacleBox { HealthText = health, PunchScaler = model.Add<ObjectScaler>() });
    }

    public static ObstacleMerge Merge(Node root)
    {
        var wrapper = root.Child("ScalingWrapper");
        var renderer = wrapper.Child("Model").Add(new MeshRenderer(Plus, PlusPaint));
        return root.Add(new ObstacleMerge
        {
            ScalingWrapper = wrapper,
            Model = renderer.Node,
            MergeText = CubeNumber.Add(renderer.Node, height: 1, size: 0.95f),
            Pulse = root.Add(new ColorPulse { Renderer = renderer }),
        });
    }

    public static ObstacleMultiplier Multiplier(Node root)
    {
        var renderer = root.Child("Model").Add(new MeshRenderer(Pad, MultiplierPaint));
        // The number and the sparkles are made within the initializer, hence before the obstacle
        // joins the root. Its Created needs that, since it writes to MultiplierText at once.
        return root.Add(new ObstacleMultiplier
        {
            Model = renderer.Node,
            Renderer = renderer,
            MultiplierText = CubeNumber.Add(renderer.Node, PadHeight, size: 1),
            PS = root.Child("Sparkles").Add(new ParticleSystem(Sparkles)),
        });
    }

    /// <summary>An obstacle's look alone, for a showcase.</summary>
    public static Node AddModelOnly(Node parent, ObstacleType kind)
    {
        // A kind without an arm of its own gets the pad. The height is the top of the mesh, and an
        // empty number also means that the model stays upright.
        var (mesh, material, number, height) = kind switch
        {
            ObstacleType.Stone => (Boulder, Matt, "", 0),
            ObstacleType.Box => (Crate, Matt, "", 0),
            ObstacleType.Merge => (Plus, PlusPaint, "+4", 1),
            _ => (Pad, MultiplierPaint, "x2", PadHeight),
        };

        // What carries a number on its top leans towards the eye.
        var model = parent.Child("Model");
        // The shift depends on the height: the plus, 1 high, moves to y 0.75 and z 0.5, while the
        // flat pad moves to y 1.14 and z 0.11.
        if (number != "") model.Turned(-42, 0, 0).LocalPosition = new Vector3(0, 1.25f - height / 2, height / 2);
        model.Add(new MeshRenderer(mesh, material));
        CubeNumber.Add(model, height, size: 1).Text = number;
        return model;
    }

    private static Mesh BuildBoulder()
    {
        // Each pair is a distance from the axis and a height. The outline starts and ends on the
        // axis, which closes the rock below and above, and seven sides keep it angular.
        Vector2[] profile = [new(0, 0), new(0.85f, 0), new(1, 0.4f), new(0.82f, 0.85f), new(0.42f, 1.08f), new(0, 1.12f)];
        var rock = Solids.Lathe(profile, 7).Faceted();
        var grey = Color.Hex(0x9AA3B8);
        // One rock serves three times, in other sizes, turns and greys. Only the first is near
        // full size; the others lie at its foot.
        return new MeshBuilder()
            .Add(rock, grey, new Vector3(-0.06f, 0, 0.08f), new Vector3(0.88f, 1, 0.84f), new Vector3(0, 20, 4))
            .Add(rock, grey.Darker(0.12f), new Vector3(0.55f, 0, -0.5f), new Vector3(0.4f, 0.55f, 0.4f), Up * 50)
            .Add(rock, grey.Lighter(0.15f), new Vector3(-0.62f, 0, -0.64f), new Vector3(0.26f, 0.3f, 0.26f))
            .Build();
    }

    /// <summary>The stump of a round tower.</summary>
    private static Mesh BuildMasonry()
    {
        var grey = Color.Hex(0xA9B0C4);
        // The layers overlap a little so that no gap shows: the cone ends at 0.6 while the ring
        // spans 0.56 to 0.8, and the dark disc rises 0.02 above the ring.
        var tower = new MeshBuilder()
            .Add(Solids.Cone(0.92f, 0.6f, 12, 0.78f).Faceted(), grey.Darker(0.15f), Up * 0.3f)
            .Add(Solids.Cylinder(0.9f, 0.24f).Faceted(), grey, Up * 0.68f)
            .Add(Solids.Cylinder(0.58f, 0.04f), grey.Darker(0.4f), Up * 0.8f);
        var merlon = Solids.Box(new Vector3(0.46f, 0.3f, 0.3f));
        // Runs through 30, 90, 150, 210, 270 and 330 degrees, which gives six evenly spaced
        // merlons. Each is turned by the same angle as its position, so that its broad side faces
        // outwards.
        for (int angle = 30; angle < 360; angle += 60)
        {
            var outwards = Vector3.Transform(Forward, Rotations.Euler(0, angle, 0));
            tower.Add(merlon, grey.Lighter(0.2f), outwards * 0.72f + Up * 0.94f, euler: Up * angle);
        }
        return tower.Build();
    }

    private static Mesh BuildCrate()
    {
        var (plank, beam) = (Color.Hex(0xE9A95C), Color.Hex(0xB06A2C));
        // The dark core is only 0.96 high and the planks are 1, so it shows as shadow in the slits
        // between them. The slanting brace is on the negative z side alone, and its face at -0.9
        // lies just in front of the beams at -0.88.
        var crate = new MeshBuilder()
            .Add(Solids.Box(new Vector3(1.6f, 0.96f, 1.6f)), beam.Darker(0.35f), Up * 0.48f)
            .Add(Solids.Box(new Vector3(1.5f, 0.2f, 0.08f)), beam, new Vector3(0, 0.55f, -0.86f), euler: Forward * 24);
        for (int i = -1; i <= 1; i++)
        {
            // Planks 0.42 wide at steps of 0.47 leave slits of 0.05. Squaring i lightens both
            // outer planks by 0.1 and leaves the middle one as it is.
            crate.Add(Solids.Box(new Vector3(0.42f, 1, 1.68f)), plank.Lighter(0.1f * i * i), new Vector3(i * 0.47f, 0.5f, 0));
        }
        foreach (float y in new[] { 0.1f, 0.98f })
        {
            crate.AddMirrored(Solids.Box(new Vector3(0.22f, 0.2f, 1.76f)), beam, new Vector3(0.77f, y, 0));
            crate.Add(Solids.Box(new Vector3(1.4f, 0.2f, 0.22f)), beam, new Vector3(0, y, -0.77f));
            crate.Add(Solids.Box(new Vector3(1.4f, 0.2f, 0.22f)), beam, new Vector3(0, y, 0.77f));
        }
        // The corner posts reach from the ground to 1.1, just above the upper beams at 1.08, and
        // cover the places where the beams meet.
        foreach (float z in new[] { -0.76f, 0.76f })
        {
            crate.AddMirrored(Solids.Box(new Vector3(0.3f, 1.1f, 0.3f)), beam.Darker(0.18f), new Vector3(0.76f, 0.55f, z));
        }
        return crate.Build(CubeModels.Shadow);
    }
}
