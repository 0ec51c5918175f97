namespace CrateMarch.Driver;

/// <summary>Plays to get on, through nothing but the pointer. No move takes for granted that it will work.</summary>
public sealed class Player(TestGame game, Dice dice, Journal journal)
{
    private static readonly string[] WaysOn =
        ["Claim", "Collect", "Continue", "Open", "NoThanks", "NoButton", "Close", "Battle", "MainButton"];

    private static IEnumerable<MenuSlot> Cells => MenuSlots.Instance.AllSlots.Where(cell => cell.Node.ActiveInScene);

    private static bool IsCovered => Canvas.Modal is not null || DialogMgr.Instance.AreThereActiveDialogs;

    /// <param name="hurried">Make for the next piece, without looking around.</param>
    public void Move(bool hurried)
    {
        if (Canvas.Modal is not null && game.IsVideoShown && !dice.OneIn(20)) game.Wait(1);
        else if (IsCovered) PressSomething(preferWaysOn: hurried ? !dice.OneIn(6) : dice.OneIn(5));
        else if (GMgr.Instance.menuView.IsMenuShown) TendMenu(hurried);
        else if (game.Spawner.CurrentCube is { IsDraggable: true } piece && !dice.OneIn(200)) Place(piece);
        game.Step(dice.Range(5, 40));
    }

    /// <summary>The controls on the screen in a random order, in which fifty rows of a list weigh as much as one button.</summary>
    public IEnumerable<Node> Pressable() =>
        dice.Shuffled(Stage.Roots.SelectMany(Controls).GroupBy(control => control.Name.TrimEnd("0123456789".ToCharArray())))
            .Select(namesakes => dice.Shuffled(namesakes).FirstOrDefault(TestRun.IsPressable))
            .OfType<Node>();

    public void Press(Node control)
    {
        journal.Count("press", control.Path);
        game.Click(TestRun.PixelOf(control));
    }

    /// <summary>Where to take hold of something that can be dragged, and where it could go.</summary>
    public (Vector2 From, Vector2 To) AnyDrag()
    {
        if (GMgr.Instance.menuView.IsMenuShown && MenuSlots.CubesIn(Cells).ToList() is [_, ..] cubes)
        {
            var target = dice.OneIn(6) ? MenuSlots.Instance.menuTrash : dice.Pick([.. Cells]).Node;
            return (Grip(dice.Pick(cubes).Node), Grip(target));
        }
        return game.Spawner.CurrentCube is { } piece && SlotMgr.Instance.Slots.Count > 0
            ? (TestRun.PixelOf(piece.Node), TestRun.PixelOf(dice.Pick(SlotMgr.Instance.Slots).Node))
            : (dice.Pixel(), dice.Pixel());
    }

    private static IEnumerable<Node> Controls(Node node) =>
        !node.Active ? []
        : node.Find<IPressHandler>() is null ? node.Children.SelectMany(Controls)
        : node.Children.SelectMany(Controls).Prepend(node);

    private static Vector2 Grip(Node onMenuBoard) => TestRun.PixelOf(onMenuBoard.Position + Up * 0.4f);

    private void PressSomething(bool preferWaysOn)
    {
        var controls = Pressable();
        if (preferWaysOn) controls = controls.OrderBy(control => WaysOn.TakeWhile(name => !control.Name.Contains(name)).Count());
        if (controls.FirstOrDefault() is { } chosen) Press(chosen);
    }

    private void TendMenu(bool hurried)
    {
        // A tutorial may ask for a special cube that stands in its lane already.
        bool isTaught = !MenuDragDrop.CanPlaceCube;
        var moves =
            from cube in MenuSlots.CubesIn(Cells.Where(cell => cell.IsNormalSlot || isTaught))
            from cell in Cells
            where cell is { SpecialEquipmentSlot: true, IsLocked: false } && (cell.IsSlotFree || isTaught)
                ? !cube.IsNormal
                : cell.ConnectedMenuCube is { } other && cube.CanMerge(other)
            select (From: cube.ConnectedSlot!, To: cell);

        if (dice.OneIn(2) && moves.ToList() is [_, ..] useful)
        {
            var (from, to) = dice.Pick(useful);
            journal.Count("drag a cube", $"{from.Id} to {to.Id}");
            game.Drag(Grip(from.Node), Grip(to.Node));
        }
        else
        {
            PressSomething(preferWaysOn: dice.OneIn(hurried ? 2 : 5));
        }
    }

    private void Place(CubeWrapper piece)
    {
        var grid = SlotMgr.Instance;
        var fitting = grid.Slots.Where(piece.CanPlaceCube).ToList();
        if (fitting.Count == 0)
        {
            PressSomething(preferWaysOn: false);
            return;
        }

        // The first battle refuses every cell but the one that its guide marks, and a player who wants to get on follows it,
        // turning the piece back first if it has been turned.
        var guide = Tutorial.Instance.TransparentCubes.FirstOrDefault(guide => guide.ActiveInScene);
        var marked = guide is null ? null : fitting.Find(cell => Vector3.Distance(guide.Position, cell.Position) < 0.01f);
        if (guide is not null && marked is null && Pressable().FirstOrDefault(control => control.Name == "RotateButton") is { } turn)
        {
            Press(turn);
            return;
        }

        var slot = marked is not null && !dice.OneIn(4) ? marked
            : dice.OneIn(4) ? dice.Pick(fitting) : fitting.MaxBy(cell => grid.CanMerge(piece.GetPlaceableSlots(cell)).Count)!;
        journal.Count("drag a piece", $"to {slot.X}, {slot.Y}");
        game.Drag(piece.Node, slot.Node);
    }
}
