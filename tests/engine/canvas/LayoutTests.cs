/*
 * Checks where rectangles, flows and scrolling lists put their nodes on a canvas. Ui builds the
 * canvases and boxes, which are 200 by 100 unless a test says otherwise, and the expected numbers
 * follow from those sizes. Some changes, such as a new resolution or a hidden child, are read only
 * after a step, while a flow has arranged its children as soon as it is added. The list tests
 * share the List helper and drive it with pointer events or CenterOn.
 */
namespace CrateMarch.Engine.Tests;

public sealed class LayoutTests
{
    [Theory]
    [InlineData(1080, 2400, 1)]
    [InlineData(540, 960, 0.5f)]
    [InlineData(1440, 1920, 1)]
    public void Rectangles_follow_their_anchors_when_the_screen_changes(int width, int height, float scale)
    {
        using var run = TestRun.Start();
        var panel = Ui.NewCanvas().Child("panel");
        panel.Rect.Stretch(left: 10, top: 20, right: 30, bottom: 40);
        var corner = panel.Child("corner").Rect;
        corner.Pivot = Anchor.TopRight;
        corner.Place(Anchor.TopRight, new(-5, -5), new(100, 50));

        Screen.RequestResolution(width, height);
        run.Step();

        Near.Equal(new Vector2(10, 40) * scale, panel.Rect.WorldBounds.Min);
        // The panel ends 30 from the right and 20 from the top, and the corner lies 5 further in
        // on both sides, which makes 35 and 25. World positions are pixels counted from the bottom
        // left.
        Near.Equal(Screen.Size - new Vector2(35, 25) * scale, corner.WorldBounds.Max);
        Near.Equal(new Vector2(100, 50) * scale, corner.WorldBounds.Size);
    }

    [Fact]
    public void A_node_refuses_a_second_graphic()
    {
        using var run = TestRun.Start();
        var node = Ui.NewCanvas().Child("plate").Add(new Image()).Node;

        // The message has to name the node, so that the mistake can be found in a large tree.
        Assert.Contains("plate", Assert.Throws<InvalidOperationException>(() => node.Add(new Image())).Message);
    }

    [Fact]
    public void A_flow_fills_rows_and_closes_ranks()
    {
        using var run = TestRun.Start();
        var grid = Ui.NewCanvas().Box("grid", 500, 0);
        Node[] cells = [grid.Box("a"), grid.Box("b"), grid.Box("c")];
        grid.Add(new FlowLayout(perRow: 2, spacing: new(20, 10)) { FitsHeight = true, Padding = new(0, 5) });
        // Two rows of 100, a gap of 10 and a padding of 5 above and below make 220.
        Assert.Equal(220, grid.Rect.Height);
        // A full row is 200 + 20 + 200 wide, so its cells are centred at -110 and 110. The first
        // row's centre lies 5 + 50 below the top edge at 110, hence 55. The lone cell of the
        // second row is centred.
        Assert.Equal([new(-110, 55), new(110, 55), new(0, -55)], cells.Select(cell => cell.LocalPosition.XY()));

        cells[0].Active = false;
        run.Step();
        // The two cells left close up into one row: 100 and the padding make 110, and the last
        // cell moves to the right-hand place.
        Assert.Equal(110, grid.Rect.Height);
        Assert.Equal(new Vector2(110, 0), cells[2].LocalPosition.XY());
    }

    [Fact]
    public void A_flow_places_again_the_children_that_left_and_came_back()
    {
        using var run = TestRun.Start();
        var canvas = Ui.NewCanvas();
        var column = canvas.Box("column", 200, 0);
        Node[] cells = [column.Box("a"), column.Box("b")];
        column.Add(new FlowLayout(perRow: 1, spacing: Vector2.Zero) { FitsHeight = true });
        // ToList takes the places down now. A lazy query would read the positions again at the end
        // and compare them with themselves.
        var places = cells.Select(cell => cell.LocalPosition).ToList();

        // As a pool does: the same children go away, come back in the same order, and start from nowhere in particular.
        foreach (var cell in cells) cell.SetParent(canvas);
        foreach (var cell in cells)
        {
            cell.SetParent(column, keepWorld: false);
            cell.LocalPosition = Vector3.Zero;
        }
        // The flow ends with the same children in the same order as before, so comparing lists
        // would show no change, yet both cells sit at zero instead of at 50 and -50.
        run.Step();
        Assert.Equal(places, cells.Select(cell => cell.LocalPosition));
    }

    /// <summary>
    /// A child that a tween has taken aside is put back in its place only by an arrangement, which a change among the
    /// children that the flow does not lay out never asks for, and which a destroyed child asks for once.
    /// </summary>
    [Theory]
    [InlineData("a hidden child joins", 0)]
    [InlineData("a hidden child is destroyed", 0)]
    [InlineData("a shown child is destroyed", 1)]
    public void A_flow_arranges_only_for_the_children_that_it_lays_out(string change, int arrangements)
    {
        using var run = TestRun.Start();
        var column = Ui.NewCanvas().Box("column", 200, 0);
        Node[] cells = [column.Box("a"), column.Box("b"), column.Box("c").Hidden()];
        column.Add(new FlowLayout(perRow: 1, spacing: Vector2.Zero));
        // Lets the arrangement for the new flow pass, so that the loop counts only what the change
        // itself brings about.
        run.Step();

        Action act = change switch
        {
            "a hidden child joins" => () => column.Box("d").Hidden(),
            "a hidden child is destroyed" => cells[2].Destroy,
            _ => cells[0].Destroy,
        };
        act();
        var aside = new Vector3(300, 0, 0);
        int seen = 0;
        // Puts the cell aside before each step and counts the steps that bring it back. Three
        // rounds tell one arrangement from one in every step.
        for (int step = 0; step < 3; step++)
        {
            cells[1].TweenLocalPosition(aside, 0.01f).Complete();
            run.Step();
            if (cells[1].LocalPosition != aside) seen++;
        }
        Assert.Equal(arrangements, seen);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_and_a_scroll_is_no_click()
    {
        using var run = TestRun.Start();
        List<string> trace = [];
        var list = List(trace);
        var row = Ui.Middle + new Vector2(0, 50);

        run.Click(row);
        // This point is 50 below the view's lower edge, where row 4 lies but is masked, so it must
        // not be clicked. The click before it hits row 1, which spans 0 to 100 above the middle.
        run.Click(Ui.Middle - new Vector2(0, 250));
        run.Hold(row, row + new Vector2(0, 200));
        Assert.Equal(200, list.Offset, 0.1f);
        run.Release();
        run.Wait(3);
        Assert.Equal(["1 clicked", "1 cancelled"], trace);
        // The list was let go at 200 and coasts on past 250, but not beyond its range: twenty rows
        // of 100 less the 400 in view, which is 1600.
        Assert.InRange(list.Offset, 250, list.Range);

        // The pointer is put back over the list first, as the drag left it 200 higher.
        run.Send(new InputEvent.PointerMoved(row), new InputEvent.WheelTurned(-50));
        run.Wait(3);
        Assert.Equal(0, list.NormalizedPosition, 1e-4f);
        // Dragging up raises the offset, so a drag of 5000 down exceeds the whole range and must
        // settle at 0 from wherever the list stood.
        run.Drag(row, row - new Vector2(0, 5000));
        run.Wait(3);
        Assert.Equal(0, list.Offset, 0.01f);
    }

    [Fact]
    public void A_list_centres_on_a_row_even_while_it_is_scaled_to_nothing()
    {
        using var run = TestRun.Start();
        var list = List([]);
        list.Node.Scale = 0;

        // At scale zero all rows share one world position, so the offset has to come from local
        // places. The middle of row 10 is 1050 below the top, which the view shows at its centre
        // with an offset of 850.
        list.CenterOn(run.Shown("10").Single());

        list.Node.Scale = 1;
        Near.Equal(Ui.Middle, TestRun.PixelOf(run.Shown("10").Single()));
    }

    /// <summary>Shows four of twenty rows.</summary>
    private static ScrollView List(List<string> trace)
    {
        var view = Ui.NewCanvas().Box("view", 200, 400);
        view.Add<Mask>();
        var content = view.Child("content");
        // The content hangs from the top edge of the view, so the height that the flow gives it
        // grows downwards and row 0 starts in view.
        content.Rect.Pivot = Anchor.Top;
        content.Rect.Place(Anchor.Top, Vector2.Zero, new(200, 0));
        for (int i = 0; i < 20; i++) content.Button($"{i}", trace);
        content.Add(new FlowLayout(perRow: 1, spacing: Vector2.Zero) { FitsHeight = true });
        return view.Add(new ScrollView(content.Rect));
    }
}
