namespace CrateMarch;

/// <summary>One look of the board's own furniture in a place's colours, modelled for a board of 5 by 10 cells.</summary>
internal abstract class Dress(PlaceColors colors)
{
    protected const float RailWidth = 0.7f;

    public static readonly Material Paint = new() { Gloss = 0.3f, Rim = 0.2f, Glow = 0.2f };

    /// <summary>A chequered band under the back wall.</summary>
    public static readonly Mesh FinishLine = BuildFinishLine();

    /// <summary>A dashed line, one unit long.</summary>
    public static readonly Mesh Separator = BuildSeparator();

    private readonly Dictionary<int, Mesh> sideRails = [];

    public abstract Color Cell { get; }
    public abstract Color OtherCell { get; }

    /// <summary>What shows between and through the cells. Measured from the middle of the near edge.</summary>
    public Mesh Floor => field ??= Model(BuildFloor);

    /// <summary>Stands at each end of the back wall.</summary>
    public Mesh Tower => field ??= Model(BuildTower);
    public Mesh Flag => field ??= Props.Flag(Colors.Accent);

    /// <summary>One of the back wall's pieces: a unit cube around its origin.</summary>
    public Mesh WallPiece => field ??= Model(BuildWallPiece);
    public abstract IReadOnlyList<Color> WallShades { get; }

    public Mesh TopRail => field ??= Model(rail => rail.Put(Shapes.Slab, Colors.Trim, (0, 0, -0.05f), (10, 0.16f, 0.3f)));
    public Mesh BottomRail => field ??= Model(rail =>
        rail.Add(Rail(11.4f, 6), Color.White, Back * (0.2f + RailWidth / 2), new Vector3(1, 0.8f, 1), Up * 90));

    /// <summary>Its origin lies one unit under the floor.</summary>
    public Mesh MergeArea => field ??= Model(area => area.Put(Shapes.Tile, MergeColor, (0, 0.995f, -0.12f), (10.75f, 1, 2.25f)));

    protected PlaceColors Colors => colors;
    protected abstract uint MergeColor { get; }

    public Mesh SideRail(int side)
    {
        if (!sideRails.TryGetValue(side, out var rail))
        {
            sideRails[side] = rail = Model(builder => builder.Add(Rail(20.4f, 10), Color.White, Right * (side * RailWidth / 2)));
        }
        return rail;
    }

    /// <summary>A stretch of the frame that runs along z, centred on its origin.</summary>
    protected abstract Mesh Rail(float length, int sections);

    protected abstract void BuildFloor(MeshBuilder floor);

    protected abstract void BuildTower(MeshBuilder tower);

    protected abstract void BuildWallPiece(MeshBuilder piece);

    private static Mesh Model(Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.Build();
    }

    private static Mesh BuildFinishLine() => Model(line =>
    {
        for (int i = 0; i < 30; i++)
        {
            var (column, row) = Math.DivRem(i, 2);
            uint color = (column + row) % 2 == 0 ? 0xFFFFFFu : 0x2E3566;
            line.Put(Shapes.Tile, color, ((column - 7) / 1.5f, 0.07f, 0.35f + row * 0.7f), (1 / 1.5f, 1, 0.7f));
        }
    });

    private static Mesh BuildSeparator() => Model(line =>
    {
        for (int dash = 0; dash < 10; dash++) line.Put(Shapes.Block, 0x3D56C9, (dash / 10f - 0.45f, 0, 0), (0.07f, 0.6f, 1.2f));
    });
}
