namespace CrateMarch;

/// <summary>The colours that a place lends to the board.</summary>
/// <param name="Cell">Lightens every other cell of the <paramref name="Floor"/>.</param>
/// <param name="Frame">The frame's blocks, which take turns with <paramref name="Trim"/>.</param>
/// <param name="Accent">Flags and shields.</param>
internal sealed record PlaceColors(uint Cell, uint Floor, uint Frame, uint Trim, uint Accent);

/// <summary>A landscape around the board. It is laid out on first use and kept.</summary>
internal abstract class Place(string name, PlaceColors colors)
{
    /// <summary>Different plots on each side before they repeat.</summary>
    public const int Variants = 3;

    /// <summary>The strip of ground under the board, in a board's own measures: half its width, and its two ends.</summary>
    protected const float LaneSide = 5, LaneStart = -30, LaneEnd = 110;

    private readonly Scenery?[,] sides = new Scenery?[2, Variants];

    public string Name => name;
    public PlaceColors Colors => colors;
    public Dress Classic => field ??= new ClassicDress(colors);
    public FaceLiftDress FaceLift => field ??= new FaceLiftDress(colors);

    public IReadOnlyList<Scenery> LeftPlots => [.. Sides(-1)];
    public IReadOnlyList<Scenery> RightPlots => [.. Sides(1)];
    public Scenery Lane => field ??= Lay(new Plot(seed: 1), LayLane);
    public Scenery Foreground => field ??= Lay(new Plot(seed: 2), LayForeground);
    public Scenery Landmark => field ??= Lay(new Plot(seed: 3), LayLandmark);

    /// <summary>
    /// Lays out each part that would otherwise be laid out on its first use, one for each item, so that a loading screen can
    /// spread them over its steps. A place's first level would else take a step of many milliseconds.
    /// </summary>
    public IEnumerable<object> LayOut()
    {
        foreach (var plot in Sides(-1).Concat(Sides(1))) yield return plot;
        yield return Lane;
        yield return Foreground;
        yield return Landmark;
        yield return FaceLift.Banner;
        foreach (var dress in (Dress[])[Classic, FaceLift])
        {
            yield return (dress.Floor, dress.Tower, dress.Flag, dress.WallPiece, dress.SideRail(-1), dress.SideRail(1));
            yield return (dress.TopRail, dress.BottomRail, dress.MergeArea);
        }
    }

    /// <summary>Beside the board and all along the finish.</summary>
    protected abstract void LayVerge(Plot plot, int variant);

    /// <summary>The ground before and behind the board, measured from the middle of its near edge.</summary>
    protected abstract void LayLane(Plot plot);

    /// <summary>What stands under the waiting piece, measured from the lower edge of the piece's tray.</summary>
    protected abstract void LayForeground(Plot plot);

    /// <summary>What stands behind the back wall until the bonus walls need the room, and again behind the chest.</summary>
    protected abstract void LayLandmark(Plot plot);

    private static Scenery Lay(Plot plot, Action<Plot> lay)
    {
        lay(plot);
        return plot.Bake();
    }

    /// <summary>Laid out one by one as they are asked for. The two sides are out of step, so that neither mirrors the other.</summary>
    private IEnumerable<Scenery> Sides(int side) => Enumerable.Range(1, Variants).Select(i => sides[(side + 1) / 2, i - 1] ??=
        Lay(new Plot(seed: 20 + side * i, side), plot => LayVerge(plot, (i + side) % Variants)));
}
