namespace CrateMarch;

public enum MenuCellKind { Ordinary, Equipment, Special, Backpack }

/// <summary>What each cell of the menu board is, and where it lies. Saves are keyed by the ids; the places are free.</summary>
public static class MenuBoardLayout
{
    public const int Width = 5, Height = 7;

    /// <summary>From one cell to the next, in x and in z.</summary>
    public const float ColumnStep = 2.15f, RowStep = 2.3f;

    // The lanes are two steps of a stair behind the ordinary cells, whose first row is the one next to them.
    public static readonly Vector3 EquipmentLane = new(0, 0.3f, 3.05f);
    public static readonly Vector3 SpecialLane = new(0, 0.75f, 6.1f);
    public static readonly Vector3 Trash = new(0, -0.4f, -7.9f);

    /// <summary>The first of the backpack's two rows, while it is open.</summary>
    public static readonly Vector3 BackpackRow = new(0, 0, -11.3f);

    /// <summary>By id. One backpack cell shifts the special lane, so that its first cell is in column 1.</summary>
    public static IEnumerable<(MenuCellKind Kind, Vector3 At)> Cells =>
    [
        .. Rows(MenuCellKind.Ordinary, default, 3),
        .. Rows(MenuCellKind.Equipment, EquipmentLane, 1),
        .. Rows(MenuCellKind.Backpack, BackpackRow, 2).Take(1),
        .. Rows(MenuCellKind.Special, SpecialLane, 1),
        .. Rows(MenuCellKind.Backpack, BackpackRow, 2).Skip(1),
    ];

    /// <summary>The first equipment cell keeps its place, and the special lane bows out like a bastion.</summary>
    public static IEnumerable<Vector3> FaceLiftPlaces =>
    [
        EquipmentLane + Right * ColumnX(0),
        .. Enumerable.Range(0, Width).Select(x => SpecialLane + new Vector3(ColumnX(x), 0, 0.6f - 0.15f * (x - 2) * (x - 2))),
    ];

    public static float ColumnX(int column) => (column - Width / 2) * ColumnStep;

    private static IEnumerable<(MenuCellKind, Vector3)> Rows(MenuCellKind kind, Vector3 first, int rows) =>
        Enumerable.Range(0, rows * Width).Select(i => (kind, first + new Vector3(ColumnX(i % Width), 0, -(i / Width) * RowStep)));
}
