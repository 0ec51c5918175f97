namespace CrateMarch;

/// <summary>The shape of a piece, from which the spawner makes a <see cref="CubeWrapper"/>.</summary>
public sealed class Piece
{
    /// <param name="cells">Anywhere on a grid. The most central one becomes the origin, which the pointer holds.</param>
    private Piece(string name, IReadOnlyList<(int X, int Y)> cells, bool isBonusLane)
    {
        var middle = new Vector2((float)cells.Average(cell => cell.X), (float)cells.Average(cell => cell.Y));
        var fromMiddle = cells
            .OrderBy(cell => MathF.Round(Vector2.DistanceSquared(new Vector2(cell.X, cell.Y), middle), 3))
            .ThenBy(cell => cell.Y).ThenBy(cell => cell.X)
            .ToList();
        (Name, IsBonusLane) = (name, isBonusLane);
        Offsets = [.. fromMiddle.Select(cell => (cell.X - fromMiddle[0].X, cell.Y - fromMiddle[0].Y))];
    }

    public string Name { get; }
    public bool IsBonusLane { get; }

    /// <summary>Relative to the origin, from the middle outwards: cutting the list short trims the piece evenly.</summary>
    public IReadOnlyList<(int X, int Y)> Offsets { get; }

    /// <summary>The same piece a quarter turn clockwise. A single cube has none.</summary>
    public Piece? Turned =>
        Offsets.Count == 1 ? null : field ??= new Piece(Name, [.. Offsets.Select(cell => (cell.Y, -cell.X))], IsBonusLane);

    /// <summary>The middle of its bounding box, in cells from the origin.</summary>
    public Vector2 Centre => new Vector2(
        Offsets.Min(cell => cell.X) + Offsets.Max(cell => cell.X), Offsets.Min(cell => cell.Y) + Offsets.Max(cell => cell.Y)) / 2;

    /// <param name="rows">As the player sees them, the farthest first, with '#' for a cube.</param>
    public static Piece Parse(string name, IReadOnlyList<string> rows, bool isBonusLane = false) => new(
        name,
        [.. rows.SelectMany((row, y) => row.Index().Where(cell => cell.Item == '#').Select(cell => (cell.Index, -y)))],
        isBonusLane);

    public bool CanPlaceCube(Slot origin) => Offsets.All(cell => Accepts(SlotMgr.GetSlot(origin, cell.X, cell.Y)));

    public override string ToString() => Name;

    internal static bool Accepts(Slot? slot) => slot is { IsOpen: true, IsOnPlayerSide: true };
}
