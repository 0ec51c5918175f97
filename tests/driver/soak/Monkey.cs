/*
 * Sends a running game random input and sudden changes of clock, network and app state. Move draws
 * one action from a weighted table, runs it and steps the game by a random amount; several actions
 * ask the Player for controls or drags, and most are noted in the journal. Relent undoes what
 * would keep a player from getting on. Only raisedOverlay is carried from one move to the next:
 * UseShortcut sets it and Relent clears it.
 */
namespace CrateMarch.Driver;

/// <summary>Does all that a player, a machine or a network can do to the game, at any moment.</summary>
internal sealed class Monkey
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly TestGame game;
    private readonly Dice dice;
    private readonly Player player;
    private readonly Journal journal;
    private readonly (int Weight, Action Move)[] moves;

    /// <summary>The shortcut that raises the loading overlay leaves it up until its counterpart is pressed.</summary>
    private bool raisedOverlay;

    /// <param name="restart">Null where the game is to run without a break.</param>
    public Monkey(TestGame game, Dice dice, Player player, Journal journal, Action<TimeSpan>? restart)
    {
        (this.game, this.dice, this.player, this.journal) = (game, dice, player, journal);
        // The weights are relative: with UseShortcut at 0 and a restart given they add up to 215,
        // so PressAnything comes in about 37% of moves. The shortcut weight is drawn once, here,
        // and holds for the whole run. Without a restart the last entry weighs 0, as its call
        // would have nothing to invoke.
        moves =
        [
            (80, PressAnything), (20, Hammer), (20, ClickBlindly), (25, Drag), (10, DragWildly), (10, InterruptGesture),
            (20, Scroll), (12, Escape), (dice.OneOf(0, 0, 5, 25), UseShortcut), (4, Type), (2, JumpInTime), (3, Minimise),
            (4, ChangeNetwork), (3, Idle), (restart is null ? 0 : 2, () => restart!(AnyAbsence())),
        ];
    }

    public void Move()
    {
        dice.Weighted(moves)();
        // A draw of 0 lets the next move follow with no step between.
        game.Step(dice.Range(0, dice.OneOf(2, 15, 60)));
    }

    /// <summary>Takes back what holds the game up on purpose.</summary>
    public void Relent()
    {
        game.GoOnline();
        game.VideoReady = true;
        if (raisedOverlay) game.PressKey(Key.H);
        // The flag falls only once the overlay is gone, so a later call presses again if it still
        // stands. A loading screen that the game raised itself cannot set it.
        raisedOverlay &= Loading.Instance.Node.Active;
    }

    private void PressAnything()
    {
        if (player.Pressable().FirstOrDefault() is { } control) player.Press(control);
    }

    /// <summary>Presses one or two controls again and again, faster than any animation.</summary>
    private void Hammer()
    {
        var controls = player.Pressable().Take(dice.Range(1, 3)).ToList();
        if (controls.Count == 0) return;
        journal.Count("hammer", string.Join(" and ", controls));
        // The places are fixed before the first click, so clicks go on there even when a control
        // has moved or closed.
        var pixels = controls.ConvertAll(TestRun.PixelOf);
        for (int i = dice.Range(2, 8); i > 0; i--)
        {
            game.Click(dice.Pick(pixels));
            game.Step(dice.Range(0, dice.OneOf(1, 12)));
        }
    }

    private void ClickBlindly()
    {
        var pixel = dice.Pixel();
        journal.Count("click blindly", $"{pixel}");
        game.Click(pixel);
    }

    private void Drag()
    {
        var (from, to) = player.AnyDrag();
        journal.Count("drag anywhere", $"{from} to {to}");
        game.Drag(from, to);
    }

    private void DragWildly()
    {
        journal.Count("drag wildly");
        game.Send(new InputEvent.PointerPressed(dice.OneIn(2) ? dice.Pixel() : player.AnyDrag().From));
        // Doubling and shifting reaches half a screen beyond each edge: at a width of 1080, x runs
        // from -540 to 1620.
        for (int i = dice.Range(0, 20); i > 0; i--) game.Send(new InputEvent.PointerMoved(dice.Pixel() * 2 - Screen.Size / 2));
        game.Send(dice.OneIn(3) ? new InputEvent.PointerLost() : new InputEvent.PointerReleased(dice.Pixel()));
    }

    private void InterruptGesture()
    {
        var (from, to) = player.AnyDrag();
        // Equal ends make it a press held on a control instead of a drag.
        if (dice.OneIn(2) && player.Pressable().FirstOrDefault() is { } control) from = to = TestRun.PixelOf(control);
        journal.Count("interrupt a gesture", $"{from} to {to}");
        game.Hold(from, to);
        // This draws from the same table, so the move inside may be a restart or another
        // interrupted gesture, which releases before this one does.
        dice.Weighted(moves)();
        game.Step(dice.Range(0, 90));
        game.Release();
    }

    private void Scroll()
    {
        journal.Count("scroll");
        game.Send(new InputEvent.PointerMoved(Screen.Size / 2), new InputEvent.WheelTurned(dice.Range(-15, 10)));
    }

    private void Escape()
    {
        journal.Count("escape");
        game.PressKey(Key.Escape);
    }

    private void UseShortcut()
    {
        var key = dice.Pick(Keys);
        journal.Count("key", $"{key}");
        raisedOverlay |= key == Key.G;
        game.PressKey(key);
    }

    private void Type()
    {
        journal.Count(Input.WantsText ? "type a name" : "type in vain");
        // Besides a plain name: a blank, markup tags, half a surrogate pair, an emoji with control
        // characters, a format placeholder and a very long word.
        game.Type(dice.OneOf("Ann", " ", "<size=999>", "</color>", "\ud83d", "😀\n\t", "{0}", new string('W', 300)));
    }

    private void JumpInTime()
    {
        var jump = dice.OneIn(4) ? -AnyAbsence() : AnyAbsence();
        journal.Count("calendar jump", $"{jump}");
        game.Calendar.Advance(jump);
    }

    private void Minimise()
    {
        journal.Count("minimise");
        game.ComeBack(AnyAbsence());
    }

    private void ChangeNetwork()
    {
        journal.Count("network change");
        // VideoReady is flipped, not set, so a second such change can bring videos back without
        // Relent.
        dice.OneOf<Action>(game.GoOnline, () => game.GoOffline(guarded: dice.OneIn(2)), () => game.VideoReady ^= true)();
    }

    private void Idle() => game.Wait(dice.Range(1f, 10f));

    /// <summary>
    /// The bound is drawn first, so absences under an hour are as likely to be asked for as ones of
    /// many months.
    /// </summary>
    private TimeSpan AnyAbsence() => TimeSpan.FromMinutes(dice.Range(0, dice.OneOf(1, 60, 2 * 24 * 60, 400 * 24 * 60)));
}
