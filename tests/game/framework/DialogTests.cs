/*
 * Exercises the dialog queue, the dimming background, back handling and the enter and leave
 * animations against a running game. Requests made through DialogMgr.Show open one at a time,
 * unless they ask to open immediately, and the next opens when the current one closes or is
 * withdrawn. Most cases use Probe, a bare dialog whose animation and back behaviour are chosen per
 * call to Open and which counts its closings. Each test instance starts its own game and disposes
 * it, and the steps and waits move that game's clock on.
 */
namespace CrateMarch.Tests;

public sealed class DialogTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(save => save.AtLevel(1).WithScreen(1080, 2400));

    private static DialogMgr Dialogs => DialogMgr.Instance;
    /// <summary>
    /// The dim counts as up while its image catches the pointer, which is also what keeps the
    /// buttons beneath it from being pressed.
    /// </summary>
    private static bool IsDimmed => Dialogs.DialogBackground.Get<Image>().CatchesPointer;

    public void Dispose() => game.Dispose();

    [Fact]
    public void RequestsWaitTheirTurnAndTheDimStaysUntilTheLastHasClosed()
    {
        var answers = new List<string>();
        foreach (string title in new[] { "First", "Second" })
        {
            var dialog = DialogMgr.Show<MessageDialog>();
            dialog.Initialize(title, "Sure?", () => Answer($"{title} yes"), () => Answer($"{title} no"));

            // Both requests are made before either is answered, so each answer has to close the
            // dialog of its own loop pass, which this function captures.
            void Answer(string answer)
            {
                answers.Add(answer);
                dialog.Hide();
            }
        }
        Assert.Single(game.Shown("MessageDialog"));

        game.Press("YesButton");
        game.Wait(0.5f);
        // Half a second covers the first dialog leaving and the second entering; the dim must not
        // drop between the two.
        Assert.True(Dialogs.AreThereActiveDialogs && IsDimmed);
        Assert.False(game.CanPress("SettingsButton"));

        game.Press("NoButton");
        game.Wait(0.6f);
        Assert.Equal(["First yes", "Second no"], answers);
        Assert.False(Dialogs.AreThereActiveDialogs || IsDimmed);
        Assert.Equal(0, Dialogs.DialogBackground.Get<Image>().Color.A);
        Assert.Empty(Stage.FindAll<BaseDialog>());
    }

    [Fact]
    public void AnImmediateDialogOpensOnTopAndItsClosingShowsTheQueuedOne()
    {
        // The three open from left to right: the first shows, the second queues behind it, and the
        // third skips the queue.
        var (first, queued, immediate) = (Open(), Open(), Open(immediately: true));
        Assert.Equal((true, false, true), (first.IsActive, queued.IsActive, immediate.IsActive));
        Assert.True(immediate.Node.SiblingIndex > first.Node.SiblingIndex);

        immediate.Hide(immediate: true);
        Assert.Equal((true, true, false), (first.IsActive, queued.IsActive, immediate.IsActive));
        queued.Hide(immediate: true);
        // The first dialog is still open underneath, so closing the two later ones must not lift
        // the dim.
        Assert.True(Dialogs.AreThereActiveDialogs && IsDimmed);
    }

    [Fact]
    public void ADialogThatClosesWhileItWaitsLosesItsTurn()
    {
        var (first, withdrawn, last) = (Open(), Open(), Open());
        withdrawn.Hide(immediate: true);
        game.Step();
        first.Hide(immediate: true);
        Assert.True(last.IsActive);
        Assert.Same(last, Dialogs.CurrentDialog);

        last.Hide(immediate: true);
        // Repeats the withdrawal with no step in between: the only waiting dialog goes while
        // another is shown, and closing that one must not leave the manager waiting for it.
        var alone = Open();
        Open().Hide(immediate: true);
        alone.Hide(immediate: true);
        Assert.False(Dialogs.AreThereActiveDialogs);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWithdrawnRequestOpensNothingOverTheShownDialog(bool immediate)
    {
        var (shown, withdrawn, next) = (Open(), Open(), Open());
        withdrawn.Hide(immediate);
        game.Wait(0.5f);
        Assert.Equal((true, false, false), (shown.IsActive, withdrawn.IsAlive, next.IsActive));
        Assert.Same(shown, Dialogs.CurrentDialog);

        shown.Hide();
        game.Wait(0.5f);
        Assert.Equal((false, true), (shown.IsAlive, next.IsActive));
        Assert.Same(next, Dialogs.CurrentDialog);
    }

    [Fact]
    public void ClosingAllClosesShownAndQueuedDialogsOnceEach()
    {
        Probe[] all = [Open(), Open(), Open()];
        Dialogs.CloseAllDialogs();
        // The manager reports nothing active at once, before the closing animations have had any
        // time to run.
        Assert.False(Dialogs.AreThereActiveDialogs);
        game.Wait(0.5f);
        // The count stays readable after the dialog is destroyed, and a value of 2 would mean that
        // its closing ran twice.
        Assert.All(all, dialog => Assert.Equal((1, false), (dialog.TimesClosed, dialog.IsAlive)));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void BackHidesOnlyAnOpenDialogThatAllowsIt(bool allows, bool byKey)
    {
        var dialog = Open(hidesOnBack: allows);
        // The first back comes right after the opening, while the dialog is still entering, and
        // must do nothing even where back is allowed. The wait inside GoBack lets the entrance
        // finish, so only the second one counts.
        GoBack();
        Assert.True(dialog.IsActive);
        GoBack();
        Assert.Equal(!allows, dialog.IsActive);

        void GoBack()
        {
            if (byKey) game.PressKey(Key.Escape);
            else game.Click(Screen.Size / 2);
            game.Wait(0.5f);
        }
    }

    [Theory]
    [InlineData(DialogAnimationType.FADE, 0, 0, 0, 0)]
    [InlineData(DialogAnimationType.SCALE, 0, 0, 0, 0)]
    [InlineData(DialogAnimationType.MOVE_BOT, 0, -1, 0, -1)]
    [InlineData(DialogAnimationType.MOVE_FROM_LEFT, -1, 0, 1, 0)]
    [InlineData(DialogAnimationType.MOVE_FROM_TOP, 0, 1, 0, -1)]
    public void EachAnimationEntersRestsAndLeaves(DialogAnimationType type, float fromX, float fromY, float toX, float toY)
    {
        bool fades = type == DialogAnimationType.FADE, scales = type == DialogAnimationType.SCALE;
        var dialog = Open(type);
        var (node, group) = (dialog.Node, dialog.CanvasGroup);
        // Gives the offset in multiples of the dialog's own size, rounded to hundredths: moved
        // left by its full width it reads (-1, 0), and at rest (0, 0).
        Vector2 ScreensOffCentre() => Vector2.Round(node.LocalPosition.XY() / node.Rect.Size * 100) / 100;
        Assert.Equal((new Vector2(fromX, fromY), fades ? 0 : 1), (ScreensOffCentre(), group.Alpha));

        game.Step(4);
        Assert.False(group.Interactable);
        // The scale animation overshoots its resting size on the way in, so by the fourth step it
        // is already above 1.
        Assert.Equal(scales, node.Scale > 1.01f);

        game.Wait(0.2f);
        Assert.True(group.Interactable);
        Assert.Equal((Vector2.Zero, 1), (ScreensOffCentre(), group.Alpha));
        Assert.Equal(Screen.Size, Vector2.Round(node.Rect.WorldBounds.Size));

        dialog.Hide();
        game.Step(11);
        Assert.True(dialog.IsActive);
        // One step before the end the dialog has not quite arrived, so only its direction is
        // compared: (0, -0.9) normalizes to (0, -1).
        Assert.Equal(new Vector2(toX, toY), Vector2.Round(ScreensOffCentre().Normalized()));
        Assert.Equal((fades, scales), (group.Alpha < 1, node.Scale > 1));
        game.Step();
        Assert.False(dialog.IsAlive);
    }

    private static Probe Open(
        DialogAnimationType type = DialogAnimationType.SCALE, bool immediately = false, bool hidesOnBack = false)
    {
        // The template goes in front of those from earlier calls, which build the same type but
        // may hold other constructor arguments.
        Dialogs.DialogTemplates.Insert(0, DialogTemplate.Of(_ => new Probe(type, hidesOnBack)));
        return DialogMgr.Show<Probe>(immediately);
    }

    private sealed class Probe(DialogAnimationType type, bool hidesOnBack) : BaseDialog
    {
        public int TimesClosed { get; private set; }

        protected override DialogAnimationType GetAnimationType() => type;

        protected override bool HidesOnBackClicked() => hidesOnBack;

        protected override void OutAnimationEnded()
        {
            TimesClosed++;
            base.OutAnimationEnded();
        }
    }
}
