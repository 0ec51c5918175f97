namespace CrateMarch.Driver;

/// <param name="Failure">Null if all went well.</param>
public sealed record SoakResult(double Seconds, string? Failure, Dictionary<string, int> Reached, Dictionary<string, int> Peaks);

/// <summary>
/// One game under random play. Spells of mischief alternate with calm ones, in which a player must find a way on. The seed
/// decides everything, so a failure repeats exactly.
/// </summary>
public sealed class Soak
{
    private const int PatienceSeconds = 240;
    private const int LongestBattle = 1000;

    private readonly TestGame game;
    private readonly Dice dice;
    private readonly Journal journal;
    private readonly Player player;
    private readonly Census census;
    private readonly List<BaseDialog> dialogs = [];
    private Ledger? ledger;
    private Closings? closings;
    private bool isStarting;
    private int turns;
    private int turnsInBattle;

    internal Soak(TestGame game, Dice dice, Journal journal, Census census)
    {
        (this.game, this.dice, this.journal, this.census) = (game, dice, journal, census);
        player = new Player(game, dice, journal);
        game.Stepped += Watch;
        Listen();
    }

    /// <summary>Every tenth seed plays an hour without a restart, which is where slow growth shows.</summary>
    public static int MinutesOf(int seed) => IsMarathon(seed) ? 60 : 10;

    /// <param name="trace">Is told every move.</param>
    public static SoakResult Play(int seed, int minutes, TextWriter? trace = null) => Run(
        seed, trace, (setup, dice) => setup.WithRandomMachine(dice).WithRandomProgress(dice),
        soak => soak.Play(minutes * 60, restarts: !IsMarathon(seed)));

    internal static SoakResult Run(int seed, TextWriter? trace, Action<TestSetup, Dice> prepare, Action<Soak> play)
    {
        var (dice, journal, census) = (new Dice(seed), new Journal(trace), new Census());
        string? failure = null;
        try
        {
            using var game = TestGame.Start(setup => prepare(setup, dice));
            play(new Soak(game, dice, journal, census));
        }
        catch (Exception error)
        {
            failure = $"{(error is SoakFailure ? error.Message : error)}\n   after {journal.Seconds:0.00} s, {Journal.Whereabouts}";
        }
        return new SoakResult(journal.Seconds, failure, journal.Reached, census.Peaks);
    }

    /// <summary>A short way past everything that reads the save: the dialogs, the menu, a battle and its end.</summary>
    internal void Tour()
    {
        foreach (var shortcut in (Key[])[Key.None, Key.A, Key.B, Key.C, Key.E, Key.Digit4])
        {
            game.PressKey(shortcut);
            game.Wait(0.8f);
            for (int i = 0; i < 4 && DialogMgr.Instance.AreThereActiveDialogs; i++) player.Move(hurried: false);
            DialogMgr.Instance.CloseAllDialogs();
        }
        if (game.CanPress("BuyButton")) game.Press("BuyButton");
        FindWayOn(goal: turns + 2);
        GMgr.Instance.WinLevel();
        FindWayOn(goal: turns + 1);
    }

    internal void Restart(TimeSpan away)
    {
        var closing = new Closing();

        // The start itself is not watched step by step, so its first step is compared with the save as the closing left it.
        if (ledger is not null) closings?.Watch();
        StartAgain(away);
        closing.Check();
    }

    private static bool IsMarathon(int seed) => seed % 10 == 0;

    private void Play(int seconds, bool restarts)
    {
        ledger = new Ledger(journal);
        closings = new Closings(dice, journal, restarts ? Restart : null);
        var monkey = new Monkey(game, dice, player, journal, restarts ? Restart : null);
        while (journal.Seconds < seconds)
        {
            int mildness = dice.OneOf(1, 3, 10, 40);
            for (double end = journal.Seconds + dice.Range(10, 90); journal.Seconds < end;)
            {
                if (closings.CloseNow()) continue;
                if (dice.OneIn(mildness)) monkey.Move();
                else player.Move(hurried: mildness > 10);
            }
            Invariants.CheckShownBoard();

            // Two turns, since the first may be under way already.
            FindWayOn(goal: turns + 2, monkey.Relent);
        }
    }

    private void FindWayOn(int goal, Action? beforeEachMove = null)
    {
        for (double end = journal.Seconds + PatienceSeconds; turns < goal;)
        {
            if (journal.Seconds > end) throw new SoakFailure($"No way on: {string.Join(", ", player.Pressable())} can be pressed");
            beforeEachMove?.Invoke();
            player.Move(hurried: true);
        }
    }

    private void StartAgain(TimeSpan away)
    {
        journal.Count("restart", $"after {away}");
        isStarting = true;
        game.Restart(away);
        isStarting = false;
        dialogs.Clear();
        Listen();

        // The start has loaded a level before anything listened, and its battle is a new one.
        OnLevelLoaded();
    }

    private void Listen()
    {
        GMgr.OnLevelEnded.Listen(() => journal.Count(GMgr.Instance.WasBossLevel ? "boss beaten" : "level won"));
        GMgr.EndDialogShowedEvent.Listen(() => journal.Count(GMgr.Instance.LevelLost ? "level lost" : "finish run"));
        GMgr.OnReviveEvent.Listen(() =>
        {
            journal.Count("revive");
            ledger?.NoteRevive();
        });
        ShopManager.OnIAPPurchaseCompleted.Listen(() => journal.Count("purchase"));
        GMgr.AfterLevelLoad.Listen(OnLevelLoaded);
        GMgr.TurnFinishedEvent.Listen(() =>
        {
            turns++;
            journal.Count("turn");
            if (++turnsInBattle > LongestBattle) throw new SoakFailure("No way on: the battle does not end");
        });
    }

    private void OnLevelLoaded()
    {
        turnsInBattle = 0;
        ledger?.NoteBattle();
        journal.Count("level loaded", census.Take());
    }

    private void Watch()
    {
        journal.Steps++;
        if (isStarting) return;

        // The developers' panels hand out money for nothing, and delete the save under the running game.
        if (DeveloperTools.DebugMode || Sdk.DebugPanel is not null) ledger = null;
        if (Storage.FirstAppLaunch.Value) StartAgain(TimeSpan.Zero);

        dialogs.RemoveAll(dialog => !dialog.IsAlive);
        foreach (var node in DialogMgr.Instance.CurrentCanvas.Node.Children)
        {
            if (node.Find<BaseDialog>() is not { IsActive: true } shown || dialogs.Contains(shown)) continue;
            dialogs.Add(shown);
            journal.Count(shown.GetType().Name);
        }

        Invariants.CheckBalances();
        Invariants.CheckStoredBoard();
        ledger?.Check(dialogs);
        if (ledger is not null) closings?.Watch();
    }
}
