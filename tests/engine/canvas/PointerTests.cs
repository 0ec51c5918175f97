/*
 * Checks what becomes of pointer and key events: which node gets them, when a press turns into a
 * click or is cancelled, and what the game itself still sees. Tests send events through the run,
 * which steps the frames needed to deal with them. Buttons from Ui write "clicked" and "cancelled"
 * to the trace, and a Probe on a bare node stands for game code that reads Input in its frame. The
 * expected trace is compared whole, so an event too many fails a test as well.
 */
namespace CrateMarch.Engine.Tests;

public sealed class PointerTests
{
    private readonly List<string> trace = [];

    [Fact]
    public void Clicks_and_a_drag_inside_one_frame_are_all_seen()
    {
        using var run = TestRun.Start();
        new Node("watcher").Add<Probe>().OnFrame = () => trace.Add(
            $"{(Input.PointerPressed ? "down" : Input.PointerReleased ? "up" : "held")} {Input.PointerPosition.X}");
        Vector2 a = new(10), b = new(500), c = new(900);

        run.Send(
            new InputEvent.PointerPressed(a), new InputEvent.PointerReleased(a),
            new InputEvent.PointerPressed(a), new InputEvent.PointerMoved(b), new InputEvent.PointerReleased(c));

        // Five events in one batch become five frames, since a press and a release never share
        // one. The release at 900 also moves the pointer, so the held frame already shows 900 and
        // the stop at 500 is passed over.
        Assert.Equal(["down 10", "up 10", "down 10", "held 900", "up 900"], trace);
    }

    [Fact]
    public void The_frontmost_graphic_takes_the_click_unless_it_lets_the_pointer_through()
    {
        using var run = TestRun.Start();
        var (front, back) = (Ui.NewCanvas(order: 1), Ui.NewCanvas());
        front.Button("front", trace);
        back.Button("lower", trace);
        back.Button("upper", trace);
        var group = front.Add<CanvasGroup>();

        run.Click(Ui.Middle);
        // A group that is not interactable still stops the pointer, so this click reaches nobody;
        // only without BlocksRaycasts does the next one fall through to the back canvas. There
        // "upper" wins as the later of two siblings.
        group.Interactable = false;
        run.Click(Ui.Middle);
        group.BlocksRaycasts = false;
        run.Click(Ui.Middle);
        // Released away from where it was pressed, so it adds no click.
        run.Drag(Ui.Middle, Vector2.Zero);
        (group.Interactable, group.BlocksRaycasts, back.Get<Canvas>().SortingOrder) = (true, true, 2);
        run.Click(Ui.Middle);

        Assert.Equal(["front clicked", "upper clicked", "upper clicked"], trace);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("locked")]
    [InlineData("covered")]
    [InlineData("minimised")]
    public void A_press_that_is_cut_short_is_cancelled(string how)
    {
        using var run = TestRun.Start();
        var button = Ui.NewCanvas().Button("button", trace).Node;
        run.Send(new InputEvent.PointerPressed(Ui.Middle));

        if (how == "hidden") button.Active = false;
        if (how == "locked") button.Parent!.Add(new CanvasGroup { Interactable = false });
        if (how == "covered") Ui.NewCanvas(order: 1, modal: true);
        if (how == "minimised") run.Send(new InputEvent.PauseChanged(true));
        // The press is already cancelled by now, so the release must add neither a click nor a
        // second cancellation.
        run.Release();

        Assert.Equal(["button cancelled"], trace);
    }

    [Fact]
    public void A_button_enabled_under_a_resting_pointer_can_be_clicked()
    {
        using var run = TestRun.Start();
        var button = Ui.NewCanvas().Button("button", trace);
        button.Enabled = false;
        run.Click(Ui.Middle);

        // The pointer does not move between the two clicks, so the button has to be found again
        // without a movement to prompt it.
        button.Enabled = true;
        run.Click(Ui.Middle);

        Assert.Equal(["button clicked"], trace);
    }

    [Fact]
    public void Under_a_modal_canvas_the_game_has_neither_input_nor_time()
    {
        using var run = TestRun.Start();
        Ui.NewCanvas().Button("game", trace).Node.Rect.Stretch();
        new Node("watcher").Add<Probe>().OnFrame = () =>
        {
            if (Input.PointerPressed || Input.PointerReleased || Input.KeyPressed(Key.Escape)) trace.Add("seen");
        };
        var modal = Ui.NewCanvas(order: 1, modal: true);
        // The trace listener is added inside Button, ahead of Destroy, so the click is written
        // down before the canvas goes.
        modal.Button("close", trace).Clicked.Listen(modal.Destroy);

        run.Click(Vector2.One);
        run.PressKey(Key.Escape);
        run.Click(Ui.Middle);
        // The corner click would hit the stretched game button and Escape would reach the watcher
        // if the modal canvas let them by. Even the click that closes it must not be seen by the
        // game.
        Assert.Equal(["close clicked"], trace);
        Assert.Equal(0, Clock.Time);

        // With the modal canvas gone, the same key reaches the watcher and the clock runs.
        run.PressKey(Key.Escape);
        Assert.Equal("seen", trace[^1]);
        Assert.True(Clock.Time > 0);
    }

    [Fact]
    public void A_text_field_takes_the_keyboard_and_counts_letters_as_a_reader_does()
    {
        using var run = TestRun.Start();
        var box = Ui.NewCanvas().Box("field");
        var label = box.Child("text").Add(new Label("", new TextStyle(20)));
        var field = box.Add(new TextField(label) { MaxLength = 4 });
        field.EditEnded.Listen(trace.Add);

        // The field has no focus before the click, so this text must be dropped.
        run.Type("lost");
        run.Click(Ui.Middle);
        // The tab is left out. "<", the e with its combining accent and the two faces make four
        // letters, though they take seven chars, so nothing of "beyond" fits.
        run.Type("<\te\u0301😀😀beyond");
        run.Send(new InputEvent.KeyPressed(Key.B));
        Assert.False(Input.KeyPressed(Key.B));
        // Removes the last face whole, both of its chars. The click outside the field then ends
        // the edit and sends the text to the trace.
        run.PressKey(Key.Backspace);
        run.Click(Vector2.One);

        Assert.Equal(["<e\u0301😀"], trace);
        Assert.Equal((field.Text, false, false), (label.Text, label.Style.Rich, Input.WantsText));
    }
}
