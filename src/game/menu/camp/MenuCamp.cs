using static CrateMarch.MenuBoardLayout;

namespace CrateMarch;

/// <summary>
/// The place where the army waits between battles, with the merge board in its middle. It lies a short flight before the
/// battlefield, out of the battle's view.
/// </summary>
public sealed class MenuCamp
{
    /// <summary>The land, measured from the board's ordinary cells.</summary>
    public const float GroundLevel = -0.45f;

    /// <summary>How far the camp's land reaches towards the battlefield, and to each side, from its board's middle.</summary>
    public const float LandReach = 36, LandSide = 20;

    /// <summary>How far the camp lies before the battlefield: a short flight, out of the battle's view.</summary>
    private const float Distance = 66;

    /// <summary>Where the camp's land ends and the level's place begins, in the world's z.</summary>
    public const float FarEdge = LandReach - Distance;

    /// <summary>The middle of the camp's board in the world.</summary>
    public static readonly Vector3 Middle = new(5.5f, 0.42f, -Distance);

    /// <summary>The board between the menu's round buttons and its fat ones.</summary>
    public static readonly Framing View = new(56, 32, new(0, 0, -6.3f), new(0, 1.6f, 7.4f), new(0, 0, -5), Bottom: 440, Top: 600);

    /// <summary>The board and the open backpack, between the top bar and the tab bar.</summary>
    private static readonly Framing BackpackView =
        View with { Near = new(0, 0, -15.6f), Widest = new(0, 0, -14), Bottom = 230, Top = 300 };

    /// <summary>The board's half width with a little land, as <see cref="Framing"/> counts it.</summary>
    private const int FramedWidth = 6;

    private readonly Node root = new Node("MenuCamp").At(Middle);

    /// <param name="menuCanvas">What the open backpack hides.</param>
    public MenuCamp(Node menuCanvas)
    {
        Camera = View.AddView(root.Child("NewMenuCamera"), priority: 0);
        Camera.Node.LocalPosition = View.Place(ScreenShapes.Current, FramedWidth);

        var board = root.Child("MenuSlots");
        MenuSlot[] cells = [.. Cells.Select((cell, id) => MenuCellModel.Build(board.Child($"Cell{id}", cell.At), cell.Kind))];
        var faceLift = root.Child("FaceLift");
        if (GMgr.FaceLiftABTest) SeaFort.Lay().ShowOn(faceLift);
        else CastleYard.Lay().ShowOn(root.Child("Classic"));

        Slots = board.Add(new MenuSlots
        {
            Width = Width,
            Height = Height,
            slotColor1 = Color.Hex(GMgr.FaceLiftABTest ? 0xFFF0D0u : 0xF2F7FFu),
            slotColor2 = Color.Hex(GMgr.FaceLiftABTest ? 0xF7DDAEu : 0xD6E4FFu),
            menuTrash = CampFurniture.AddTrash(root.Child("Trash", Trash)),
            FaceLiftObject = faceLift,
            FaceLiftSlotPositions = [.. FaceLiftPlaces.Select(place => faceLift.Child("Place", place))],
        });
        Spawner = board.Add<MenuCubeSpawner>();
        var marker = root.Child("DropMarker").Hidden();
        MenuCellModel.Decal(marker, "Light", "menu/drop-marker", 2.9f, layer: 6);
        DragDrop = root.Child("MenuDragDrop").Add(new MenuDragDrop { DropMarker = marker });
        root.Child("ArmySign", SpecialLane).Add<ArmySign>();
        Backpack = root.Add(new Backpack
        {
            BackpackSlots = [.. cells.Where(cell => cell.BackPackSlot)],
            Bag = CampFurniture.AddBag(root.Child("Bag", BackpackRow + Back * RowStep / 2)),
            MenuCanvas = menuCanvas,
            MenuCamera = Camera,
            BackpackCamPos = BackpackView.Place(ScreenShapes.Current, FramedWidth),
        });
    }

    public VirtualCamera Camera { get; }
    public MenuSlots Slots { get; }
    public MenuCubeSpawner Spawner { get; }
    public MenuDragDrop DragDrop { get; }
    public Backpack Backpack { get; }
}
