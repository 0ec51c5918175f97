namespace CrateMarch;

/// <summary>The look of a cell of the menu board.</summary>
internal static class MenuCellModel
{
    /// <summary>The sorting order of the lowest picture on the board, under everything that stands on it.</summary>
    private const int FloorOrder = -10;

    public static MenuSlot Build(Node root, MenuCellKind kind)
    {
        root.Layer = Layers.Slot;
        root.Add(NewPickBox());
        var frame = Decal(root, "Outer", "menu/cell-frame", 2.14f, layer: 0);
        frame.Color = Color.Hex(kind switch
        {
            MenuCellKind.Equipment => 0xFFCB2E,
            MenuCellKind.Special => 0xB98AFF,
            MenuCellKind.Backpack => 0xD99552,
            _ => GMgr.FaceLiftABTest ? 0xD99A5Bu : 0x7FA2F5u,
        });
        var plus = root.Child("Plus", Up * 0.06f).Turned(90, 0, 0).Pulsing(0.08f);
        var padlock = kind == MenuCellKind.Special ? new PadlockModel(root) : null;

        return root.Add(new MenuSlot
        {
            outerSprite = frame,
            innerSprite = Decal(root, "Inner", "menu/cell", 1.84f, layer: 1),
            SpecialEqSprite = Decal(root, "SpecialFrame", "menu/cell-special", 2.14f, layer: 2),
            FaceliftFrame = Decal(root, "FaceliftFrame", "menu/cell-brass", 2.14f, layer: 3).Node,
            PlusSprite = plus.Add(new WorldText("+", TextStyles.Title.Sized(1.7f), new Vector2(2.5f))),
            LockSprite = padlock?.Closed,
            UnlockLevelText = padlock?.Level,
            PadlockBreakAnimation = padlock?.Break,
            EquipmentSlot = kind == MenuCellKind.Equipment,
            SpecialEquipmentSlot = kind == MenuCellKind.Special,
            BackPackSlot = kind == MenuCellKind.Backpack,
        });
    }

    /// <summary>
    /// One shape for a cell and for its cube, so that a click on a cube never counts for the cell behind it. Its height is a
    /// compromise between the top of a cube and the floor of an empty cell.
    /// </summary>
    public static Collider NewPickBox() =>
        new() { Center = Up * 0.3f, Size = new Vector3(MenuBoardLayout.ColumnStep, 0.6f, MenuBoardLayout.RowStep) };

    /// <summary>A square picture that lies flat. A higher layer covers a lower one.</summary>
    public static SpriteRenderer Decal(Node parent, string name, string art, float size, int layer) => parent
        .Child(name, Up * 0.03f).Turned(90, 0, 0)
        .Add(new SpriteRenderer(Sprite.Load(art), new Vector2(size)) { SortingOrder = FloorOrder + layer });
}
