using static System.FormattableString;

namespace CrateMarch;

/// <summary>
/// Does what a person at the window would do for the bot: gets the game past its tutorials and into the first battle, tells
/// how it is going, and notices when it goes no further.
/// </summary>
public sealed class BotAttendant(TextWriter progress) : Component
{
    private const int PatienceMinutes = 10;

    private Simulation? bot;
    private int attempts;

    /// <summary>In steps, because the game's own time stands still under some of the things that can hold it up.</summary>
    private long lastBattleEnd;

    public bool IsDone => bot is { HasStopped: true };
    public string? SaveFailure => bot?.SaveFailure;

    /// <summary>Where the game stands, for a report of trouble.</summary>
    public string Whereabouts => !GMgr.Instance.Exists()
        ? $"in {Stage.SceneName}, {TimePlayed} into the game"
        : $"at level counter {Storage.LevelTotal.Value}, {Phase}, {TimePlayed} into the game";

    private static string TimePlayed => Invariant($"{(int)Clock.Time / 60}:{(int)Clock.Time % 60:00}");

    public static string Phase =>
        Canvas.Modal is { } modal ? $"under {modal.Node.Name}"
        : DialogMgr.Instance.CurrentDialog is { IsActive: true } dialog ? $"in {dialog.Node.Name}"
        : GMgr.Instance.IsLoading ? "while loading"
        : GMgr.Instance.menuView.IsMenuShown ? "in the menu"
        : GMgr.IsLevelOver ? "after the battle"
        : InputMgr.Instance.IsTurnOpen ? "in a turn"
        : "between two turns";

    /// <summary>Call it while the first scene is up, in a game that was started with the bot.</summary>
    public static BotAttendant Start(TextWriter progress) => new Node(nameof(BotAttendant)).Add(new BotAttendant(progress));

    protected override void Created()
    {
        Node.KeepAcrossScenes();
        GMgr.DebugDisableTutorial = GMgr.DebugDisableMenuTutorial = GMgr.DebugDisableSpecialMenuTutorial = true;
        GMgr.GameStarted.Listen(this, () => attempts++);
        GMgr.EndDialogShowedEvent.Listen(this, () => lastBattleEnd = Clock.FrameCount);
        GMgr.OnLevelEnded.Listen(this, ReportWin);
        Stage.Find<ResolutionScript>()!.SetDeveloperConfirmed();
        After(Wait.Until(() => Simulation.IsRunning), StartFirstBattle);
    }

    protected override void Frame()
    {
        if (IsDone || Clock.FrameCount - lastBattleEnd < PatienceMinutes * 60 * Clock.StepsPerSecond) return;
        throw new TimeoutException($"No battle has ended for {PatienceMinutes} minutes of game time");
    }

    private void StartFirstBattle()
    {
        bot = Stage.Find<Simulation>()!;
        bot.MenuView.StartGame();
    }

    private void ReportWin()
    {
        progress.WriteLine($"Level counter {Storage.LevelTotal.Value - 1} won at attempt {attempts}, {TimePlayed} into the game");
        attempts = 0;
    }
}
