namespace CrateMarch;

/// <summary>
/// A piece of land that is being laid out. Beside the board, x counts outwards from the board's edge on either side.
/// Its dice are its own, so a place looks the same every time.
/// </summary>
/// <param name="side">-1 on the left of the board, else 1.</param>
internal sealed class Plot(int seed, int side = 1)
{
    /// <summary>A hair under the board's floor.</summary>
    public const float LandLevel = -0.06f;

    /// <summary>The size of one plot beside the board. It is centred on z = 0.</summary>
    public const float Length = 12, Reach = 18;

    private readonly MeshBuilder ground = new();
    private readonly MeshBuilder props = new();
    private readonly List<MovingProp> moving = [];

    public Dice Dice { get; } = new(seed);
    public bool IsLeft => side < 0;

    /// <summary>The height at which things are put down from now on.</summary>
    public float Level { get; set; } = LandLevel;

    /// <summary>Covers a rectangle with triangles, each of a shade between the two colours.</summary>
    public Plot Land(float fromX, float toX, float fromZ, float toZ, uint light, uint dark, float grain = 3)
    {
        int columns = Math.Max(1, (int)((toX - fromX) / grain)), rows = Math.Max(1, (int)((toZ - fromZ) / grain));
        var corners = new Vector3[columns + 1, rows + 1];
        for (int x = 0; x <= columns; x++)
        {
            for (int z = 0; z <= rows; z++)
            {
                // The rim stays straight, so that plots meet without a gap.
                var nudge = x % columns == 0 || z % rows == 0 ? default : Dice.InsideUnitCircle() * 0.35f;
                var share = (new Vector2(x, z) + nudge) / new Vector2(columns, rows);
                corners[x, z] = Spot(float.Lerp(fromX, toX, share.X), float.Lerp(fromZ, toZ, share.Y));
                if (x == 0 || z == 0) continue;
                Face(corners[x - 1, z - 1], corners[x - 1, z], corners[x, z]);
                Face(corners[x - 1, z - 1], corners[x, z], corners[x, z - 1]);
            }
        }
        return this;

        void Face(Vector3 a, Vector3 b, Vector3 c) =>
            ground.Triangle(a, IsLeft ? c : b, IsLeft ? b : c, Color.Lerp(Color.Hex(light), Color.Hex(dark), Dice.Range(0f, 1f)));
    }

    /// <summary>Covers a rectangle with a chequerboard of square stones.</summary>
    public Plot Paved(float fromX, float toX, float fromZ, float toZ, uint light, uint dark, float size)
    {
        for (int row = 0; row < (toZ - fromZ) / size; row++)
        {
            for (int column = 0; column < (toX - fromX) / size; column++)
            {
                uint color = (row + column) % 2 == 0 ? light : dark;
                Patch(Shapes.Tile, color, fromX + (column + 0.5f) * size, fromZ + (row + 0.5f) * size, size, size, layer: 0);
            }
        }
        return this;
    }

    /// <summary>Land along the whole length of a plot beside the board.</summary>
    public Plot Strip(float fromX, float toX, uint light, uint dark, float grain = 3) =>
        Land(fromX, toX, -Length / 2, Length / 2, light, dark, grain);

    /// <summary>A flat shape on the ground. A higher layer covers a lower one.</summary>
    public Plot Patch(Mesh shape, uint rgb, float x, float z, float width, float depth, int layer = 1)
    {
        ground.Add(shape, Color.Hex(rgb), Spot(x, z, layer * 0.01f), new Vector3(width, 1, depth));
        return this;
    }

    public Plot Put(Mesh prop, float x, float z, float scale = 1, float yaw = 0, float y = 0, uint tint = 0xFFFFFF)
    {
        props.Add(prop, Color.Hex(tint), Spot(x, z, y), new Vector3(scale), Up * (yaw * side));
        return this;
    }

    /// <param name="lead">Given where props have to keep in step; see <see cref="Stirring"/>.</param>
    public Plot Put(Motion motion, Mesh prop, float x, float z, float scale = 1, float yaw = 0, float y = 0, float? lead = null)
    {
        moving.Add(new MovingProp(prop, motion, Spot(x, z, y), scale, yaw * side, lead ?? Dice.Range(0f, 20f)));
        return this;
    }

    /// <summary>Small things at random over a rectangle, too low to cast a shadow.</summary>
    public Plot Scatter(int count, float fromX, float toX, float fromZ, float toZ, params Mesh[] choices)
    {
        for (int i = 0; i < count; i++)
        {
            var at = Spot(Dice.Range(fromX, toX), float.Lerp(fromZ, toZ, (i + Dice.Range(0f, 1f)) / count));
            ground.Add(Dice.Pick(choices), Color.White, at, new Vector3(Dice.Range(0.8f, 1.25f)), Up * Dice.Range(0f, 360f));
        }
        return this;
    }

    public Plot Scatter(int count, float fromX, float toX, params Mesh[] choices) =>
        Scatter(count, fromX, toX, -Length / 2, Length / 2, choices);

    /// <summary>A loose row along a plot beside the board, taking the choices in turn from one picked at random.</summary>
    public Plot Row(int count, float x, float scale, Motion? motion, params Mesh[] choices)
    {
        int first = Dice.Range(0, choices.Length);
        for (int i = 0; i < count; i++)
        {
            var prop = choices[(first + i) % choices.Length];
            float atX = x * Dice.Range(0.9f, 1.12f), atZ = ((i + Dice.Range(0.3f, 0.7f)) / count - 0.5f) * Length;
            float size = scale * Dice.Range(0.85f, 1.15f), yaw = Dice.Range(-50f, 50f);
            if (motion is null) Put(prop, atX, atZ, size, yaw);
            else Put(motion, prop, atX, atZ, size, yaw);
        }
        return this;
    }

    public Scenery Bake() => new(ground.Build(), props.Build(), moving);

    private Vector3 Spot(float x, float z, float y = 0) => new(x * side, Level + y, z);
}
