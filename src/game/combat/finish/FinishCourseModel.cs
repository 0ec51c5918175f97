namespace CrateMarch;

/// <summary>Builds the run of bonus walls. Floors and walls are one unit wide, and stretched to the board.</summary>
internal static class FinishCourseModel
{
    /// <summary>From the back wall to behind the chest.</summary>
    public const float Length = 44;

    private const float Spacing = 8;
    private const float WallDepth = 1.8f;
    private const float WallHeight = 2.6f;
    private const float PedestalHeight = 5;
    private const float PedestalDepth = 4;
    private const float UsualWidth = 11;
    private const float ShareSize = 1.7f;

    /// <summary>The chest on its pedestal, from the foot of its wall, and its share over it.</summary>
    private static readonly Vector3 ChestPlace = new(0, PedestalHeight - 1, PedestalDepth / 2);
    private static readonly Vector3 SharePlace = Up * 7.4f;

    private static readonly Color[] FloorColors =
        [.. new uint[] { 0x4FC3FF, 0x62DB4A, 0xFFD23E, 0xFF8A3C, 0xC46BFF }.Select(Color.Hex)];

    /// <summary>Warm, because a grey would turn the golden end of the walls' colours muddy.</summary>
    private static readonly Color BrickShade = Color.Hex(0xF0D0E4);
    private static readonly TextStyle Lettering = new(3.3f) { Outline = 0.09f, Drop = 0.06f, OutlineColor = Palette.Ink };
    private static readonly Material Paving = new() { Gloss = 0, Rim = 0, CastsShadow = false };
    private static readonly Material Glaze = new() { Gloss = 0.25f, Glow = 0.3f };
    private static readonly Mesh Floor = BuildFloor();
    private static readonly Mesh Wall = BuildBricks(WallHeight, WallDepth, courses: 3);
    private static readonly Mesh Pedestal = BuildBricks(PedestalHeight, PedestalDepth, courses: 5);

    public static SatisfyingFinish Build(Node node, Node[] inTheWay) => node.Add(new SatisfyingFinish
    {
        walls = [.. WallMultipliers.All.Select((pay, i) => BuildWall(node.Child($"Wall{i + 1}").Hidden(), i, pay))],
        InTheWay = inTheWay,
    });

    /// <summary>
    /// The top of the chest's share, from the foot of the wall before the chest. It is the highest thing that the view of the
    /// finish has to show below the HUD, and the next wall's multiplier is lower still.
    /// </summary>
    public static Vector3 ChestShareTop => Forward * Spacing + ChestPlace + SharePlace + Up * ShareSize;

    /// <summary>Where the multiplier stands on a wall that has this share of its height left.</summary>
    public static float SignHeight(float share) => WallHeight * share + 1.3f;

    private static SatisfyingFinishWall BuildWall(Node node, int index, WallMultipliers pay)
    {
        bool last = index == FinishRules.WallCount - 1;
        node.LocalPosition = Forward * (Spacing * (index + 1) - WallDepth + 0.6f);

        var floor = node.Child("Floor", Forward * (WallDepth - Spacing / 2));
        floor.LocalScale = new Vector3(UsualWidth, 1, 1);
        var model = node.Child("Model");
        var sinking = model.Child("Sinking");
        var bricks = sinking.Child("Bricks");
        bricks.LocalScale = new Vector3(UsualWidth, 1, 1);

        // The chest takes the top of the last wall, so that multiplier hangs in front.
        var text = model.Child("Multiplier", new Vector3(0, SignHeight(1), last ? -1.6f : 0.2f)).Turned(40, 0, 0);

        var wall = node.Add(new SatisfyingFinishWall
        {
            multiplierMeta = pay.Early,
            multiplierMeta3 = pay.Late,
            Chest = last ? BuildChest(node) : null,
            damagePS = node.Child("Chips", Up).Add(new ParticleSystem(FinishEffects.Chips)),
            destroyPS = node.Child("Rubble", Up).Add(new ParticleSystem(FinishEffects.Rubble)),
            confettiPS = [ConfettiCannon(node, side: -1), ConfettiCannon(node, side: 1)],
            model = model,
            unitTrigger = AddTrigger(node),
            wallMeshRenderer = bricks.Add(new MeshRenderer(last ? Pedestal : Wall, Glaze)),
            downScaleTransform = sinking,
            resizeWall = bricks,
            resizeFloor = floor,
            PunchScaler = model.Add<ObjectScaler>(),
            MultiplierText = FadingUnderHud(text, new WorldText("", Lettering, new(8, 4.5f)) { SortingOrder = DrawOrder.Number }),
            colorChanger = floor.Add(new SatFinishFloorColorChanger
            {
                Renderer = floor.Add(new MeshRenderer(Floor, Paving)),
                NormalColor = FloorColors[index],
                NormalColorGrey = Color.Lerp(FloorColors[index], Color.Hex(0xDDE2F4), 0.72f),
                FlashColor = Color.White,
            }),
        });

        var entry = node.Child("Entry", Forward * (WallDepth - Spacing));
        AddTrigger(entry);
        entry.Add(new SatFinishEntryTrigger { wall = wall });
        return wall;
    }

    private static WorldText FadingUnderHud(Node node, WorldText text)
    {
        node.Add(new FadesUnderHud(text));
        return node.Add(text);
    }

    /// <summary>Wider than any board, so that no unit slips past.</summary>
    private static Collider AddTrigger(Node node)
    {
        node.Layer = Layers.Target;
        return node.Add(new Collider { Center = Forward * 0.25f, Size = new Vector3(20, 4, 0.5f) });
    }

    private static ParticleSystem ConfettiCannon(Node wall, int side) => wall
        .Child("Confetti", new Vector3(side * 5.5f, 0.5f, -3))
        .Add(new ParticleSystem(FinishEffects.Confetti with { Direction = new Vector3(-side * 0.25f, 1, 0.1f) }));

    private static FinishChest BuildChest(Node wall)
    {
        var holder = wall.Child("Chest", ChestPlace);
        var chest = holder.Child("Model", Up);
        chest.Scale = 1.6f;
        var rays = holder.Child("Rays", new Vector3(0, 4.5f, 3.2f)).Turned(40, 0, 0);
        rays.Add(new SpriteRenderer(Sprite.Load("fx/rays"), new Vector2(12)) { Color = Color.Hex(0xFFF7C2) });
        rays.Add(new Stirring(Motion.Wheel, lead: 0));
        var label = holder.Child("Health", SharePlace);
        return new FinishChest(
            holder,
            ChestModel.Build(chest, epic: true),
            holder.Child("Coins", Up * 3.5f).Add(new ParticleSystem(FinishEffects.Coins)),
            label,
            FadingUnderHud(label, new WorldText("", Lettering with { Size = ShareSize }, new(6, 2.4f)) { FacesCamera = true }));
    }

    /// <summary>Shades of white, which take the floor's colour: a chequered lane with arrows, between two kerbs.</summary>
    private static Mesh BuildFloor()
    {
        const int Columns = 5, Rows = 4;
        const float Lane = 10 / UsualWidth, Depth = Spacing / Rows;
        var floor = new MeshBuilder();
        for (int i = 0; i < Columns * Rows; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var at = new Vector3((column - 2) * Lane / Columns, 0.06f, (row - 1.5f) * Depth);
            floor.Add(Shapes.Tile, Color.White.Darker(0.07f + i % 2 * 0.04f), at, new Vector3(Lane / Columns, 1, Depth));
        }
        for (float z = -3.4f; z < 0; z += 1.7f)
        {
            Vector3 tip = new(0, 0.08f, z + 1.2f), thick = Forward * 0.8f;
            Vector3 left = new(-0.24f, 0.08f, z), right = left with { X = 0.24f };
            floor.Quad(left, left + thick, tip + thick, tip, Color.White);
            floor.Quad(tip, tip + thick, right + thick, right, Color.White);
        }
        var kerb = new Vector3((1 - Lane) / 2, 0.5f, Spacing);
        return floor.AddMirrored(Shapes.Block, Color.White, Right * (Lane + kerb.X) / 2, kerb).Build();
    }

    private static Mesh BuildBricks(float height, float depth, int courses)
    {
        var wall = new MeshBuilder();
        for (int course = 0; course < courses; course++)
        {
            float[] joints = course % 2 == 0 ? [0, 0.2f, 0.4f, 0.6f, 0.8f, 1] : [0, 0.1f, 0.3f, 0.5f, 0.7f, 0.9f, 1];
            for (int i = 1; i < joints.Length; i++)
            {
                var at = new Vector3((joints[i - 1] + joints[i] - 1) / 2, course * height / courses, depth / 2);
                var size = new Vector3(joints[i] - joints[i - 1], height / courses, depth);
                wall.Add(Shapes.Brick, Color.Lerp(Color.White, BrickShade, (i + course) % 3 / 2f), at, size);
            }
        }
        return wall.Build();
    }
}
