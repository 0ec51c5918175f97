/*
 * Checks the bot that plays the game by itself and books its battles in a file. LaunchBot runs it
 * up to an end level, and WaitForBot returns when it is done or throws if it gets stuck. Other
 * tests start a normal game with the Endless options and wait for the level counter, to see the
 * bot take over from a menu, a tutorial or a player's battle. VisitMenu lets it handle a single
 * menu, for the rules by which it merges and equips cubes.
 */
using static CrateMarch.MenuCubeType;

namespace CrateMarch.Tests;

public class BotTests
{
    private const string Header = "Level, Attempts, BoughtCubes, MoneyBeforeBuyingCubes, MoneyAfterBuyingCubes, "
        + "GemsBeforeBuyingCubes, GemsAfterBuyingCubes, CurrentNormalCubeValue, PlayerLevel\n";

    /// <summary>
    /// The end level is out of reach, so these runs do not finish by themselves. The tests wait for
    /// a level counter instead of WaitForBot.
    /// </summary>
    private static readonly LaunchOptions Endless = new(Bot: true) { BotEndLevel = int.MaxValue };

    [Fact]
    public void PlaysPastTheSecondBossAndBooksEveryBattleButTheFirst()
    {
        // The index of the second boss level plus one, so that the bot has to win that battle
        // before it stops.
        int end = Enumerable.Range(0, 100).Where(GMgr.IsBossLevel).ElementAt(1) + 1;
        using var game = TestGame.LaunchBot(end);
        List<int> battles = [];
        GMgr.GameStarted.Listen(() => battles.Add(Storage.LevelTotal.Value));
        game.WaitForBot();

        string file = File.ReadAllText(game.Bot.FilePath);
        Assert.StartsWith(Header, file);
        // Nine whole numbers per row, separated by commas without the spaces that the header has.
        Assert.Matches(@"\A(\d+(,\d+){8}\n)+\z", file[Header.Length..]);
        var rows = game.Bot.SimulationDatas;
        // A row stands for a level and counts the battles fought there. Battles at 0, 1, 2, 2 and
        // 3 would give the rows 1 with one attempt, 2 with two and 3 with one.
        Assert.Equal(battles.Skip(1).CountBy(level => level), rows.Select(row => KeyValuePair.Create(row.Level, row.Attempts)));
        Assert.Equal((end - 1, Storage.CurrencyMain), (rows[^1].Level, rows[^1].MoneyAfterBuyingCubes));
        Assert.True(rows[^1].CurrentNormalCubeValue > rows[0].CurrentNormalCubeValue);

        // The bot has to stay in the menu after its last level and not start another battle.
        game.Wait(5);
        Assert.True(GMgr.Instance.menuView.IsMenuShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PlaysWithEverySwitchThrownTheSameWay(bool on)
    {
        // Gathers the switches by reflection, so a new bool property on any concrete remote record
        // is covered without a change here.
        var switches =
            from record in typeof(RemoteSwitch).Assembly.GetTypes()
            where record.IsSubclassOf(typeof(RemoteRecord)) && !record.IsAbstract
            from flag in record.GetProperties()
            where flag.PropertyType == typeof(bool)
            select (Record: record.Name, Flag: flag.Name);
        using var game = TestGame.LaunchBot(endLevel: 6, save =>
        {
            foreach (var (record, flag) in switches) save.WithSwitch(record, on, flag);
        });
        game.WaitForBot();

        // Two samples prove that the switches reached the loaded configs. Otherwise both cases
        // could pass with the defaults.
        Assert.Equal((on, on), (RemoteConfigsLoader.LeagueConfig.IsEnabled, RemoteConfigsLoader.BalancingConfig.Diff3));
        Assert.Equal(5, game.Bot.SimulationDatas[^1].Level);
    }

    [Fact]
    public void TheSeedAloneDecidesTheFile()
    {
        static byte[] Run(int seed)
        {
            using var game = TestGame.LaunchBot(endLevel: 3, save => save.WithSeed(seed));
            game.WaitForBot();
            return File.ReadAllBytes(game.Bot.FilePath);
        }

        byte[] first = Run(7);
        Assert.NotEqual(first, Run(8));
        // Repeating seed 7 after another run also shows that nothing left over from an earlier
        // game leaks into the next.
        Assert.Equal(first, Run(7));
    }

    /// <summary>
    /// A 7 changes places with a 5, which ends in cell 3. A 5 is used up and lifts the entire lane
    /// to 6. A 4 is worse than what is equipped and stays where it is.
    /// </summary>
    [Theory]
    [InlineData(7, new[] { 7, 5, 5, 5, 5 }, 5)]
    [InlineData(5, new[] { 6, 6, 6, 6, 6 }, null)]
    [InlineData(4, new[] { 5, 5, 5, 5, 5 }, 4)]
    public void TheBestSpareCubeIsEquipped(int value, int[] lane, int? left)
    {
        using var game = VisitMenu(save => save.WithEquipment(5).WithMenuCube(3, value));
        Assert.Equal(lane, Enumerable.Range(15, 5).Select(cell => game.MenuCell(cell).ConnectedMenuCube!.Value));
        Assert.Equal(left, game.MenuCell(3).ConnectedMenuCube?.Value);
    }

    [Fact]
    public void TwinsMergeIntoTheLaterCellUntilNoneAreLeft()
    {
        // The threes in cells 1 and 2 make a 4 in cell 2, which then takes in the 4 from cell 0
        // and becomes 5. The three in cell 3 has no twin left.
        using var game = VisitMenu(save => save.WithEquipment(9)
            .WithMenuCube(0, 4).WithMenuCube(1, 3).WithMenuCube(2, 3).WithMenuCube(3, 3));
        Assert.Equal([(2, 5), (3, 3)], game.MenuCubes.Select(cube => (cube.ConnectedSlot!.Id, cube.Value)));
    }

    [Fact]
    public void SpecialCubesTakeTheFirstOpenCellThatGainsByThem()
    {
        // Fire 1 gains nothing in cells 21 and 22 and takes the empty 23. Fire 2 beats the Drill
        // in 22, which moves to cell 1. Electric 3 merges with its twin in 21 to 4. InstaKill 1
        // improves no cell and stays in 4.
        using var game = VisitMenu(save => save.AtLevel(25).WithMenuCube(21, 3, Electric).WithMenuCube(22, 1, Drill)
            .WithMenuCube(0, 1, Fire).WithMenuCube(1, 2, Fire).WithMenuCube(2, 3, Electric).WithMenuCube(4, 1, InstaKill));

        (int, MenuCubeType, int)[] expected =
            [(1, Drill, 1), (4, InstaKill, 1), (21, Electric, 4), (22, Fire, 2), (23, Fire, 1)];
        Assert.Equal(expected, MenuSlots.CubesIn(MenuSlots.Instance.AllSlots).Where(cube => !cube.IsNormal)
            .Select(cube => (cube.ConnectedSlot!.Id, cube.MenuCubeType, cube.Value)));
    }

    [Fact]
    public void PopUpsDoNotHoldItUp()
    {
        using var game = TestGame.LaunchBot(endLevel: 14, save => save.AtLevel(12).WithEquipment(60).WithLoginDue());
        game.WaitUntil(() => game.IsShown(nameof(DailyRewardsDialog)));
        game.WaitUntil(() => Storage.LevelTotal.Value == 13, seconds: 300);
        // Opened from outside while the bot is at work. Nothing in the test closes it, so the bot
        // has to get past it alone.
        MissionDialog.Open();
        game.WaitForBot();
        Assert.Equal(14, Storage.LevelTotal.Value);
    }

    [Fact]
    public void ItLeavesAMenuThatWasShownBeforeItWoke()
    {
        // The game starts in its menu with no battle under way, and no later event of the test
        // tells the bot to begin.
        using var game = TestGame.Start(save => save.AtLevel(8).WithEquipment(20).WithOptions(Endless));
        game.WaitUntil(() => Storage.LevelTotal.Value == 9, seconds: 600);
    }

    [Fact]
    public void ANewPlayersFirstBattleIsPlayedThroughItsTutorial()
    {
        using var game = TestGame.Start(save => save.WithOptions(Endless));
        game.WaitUntil(() => Storage.LevelTotal.Value == 2, seconds: 900);
        Assert.False(Storage.TutorialEnabled.Value);
        Assert.False(game.HasLogged("no space"));
    }

    [Fact]
    public void ItTakesOverFromAPlayerInTheTutorials()
    {
        using var game = TestGame.Start(save => save.WithOptions(Endless));
        game.Wait(3);
        // A player's move made before the bot takes over, so that it finds a tutorial already in
        // progress.
        game.DropPiece(0, 1);
        game.WaitUntil(() => Storage.LevelTotal.Value == 11, seconds: 1800);
        Assert.False(Storage.TutorialEnabled.Value);
    }

    [Fact]
    public void ItPlaysABattleThatAPlayerStartedBeforeItWoke()
    {
        using var game = TestGame.Start(save => save.AtLevel(5).WithEquipment(20).WithOptions(Endless));

        // In a window the first click can come sooner than the bot's half second of sleep.
        Simulation.IsRunning = false;
        game.Press("BattleButton");
        game.WaitUntil(() => game.Bot.CubeSpawner.CurrentCube is not null);
        game.Wait(1);
        // Wakes the bot only now, with the player's battle running and a piece ready to be placed.
        game.Bot.StartSimulation();
        game.WaitUntil(() => Storage.LevelTotal.Value == 6, seconds: 600);
    }

    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 6)]
    public void APieceOfALevelThatIsOverIsLeftAlone(bool reload, int reached)
    {
        using var game = TestGame.Start(save => save.AtLevel(5).WithEquipment(20).WithOptions(Endless));
        // Here the bot must be awake before the click, so that the piece in play is its own.
        game.WaitUntil(() => Simulation.IsRunning);
        game.Press("BattleButton");
        game.WaitUntil(() => game.Bot.CubeSpawner.CurrentCube is { IsDraggable: true });
        List<bool> placedWhenOver = [];
        // Collects the state at each placed piece and leaves the verdict for the end, since the
        // bot plays on through further battles until the level is reached.
        GMgr.PlayerDoneEvent.Listen(() => placedWhenOver.Add(GMgr.IsLevelOver));

        // The bot's piece is due while the reload covers the board, or while the lost level waits for its end screen.
        game.Wait(0.3f);
        if (reload) game.PressKey(Key.Y);
        else GMgr.Instance.ShowEndDialog(playerWon: false);
        game.WaitUntil(() => Storage.LevelTotal.Value == reached, seconds: 900);
        Assert.DoesNotContain(true, placedWhenOver);
    }

    [Fact]
    public void AFileThatCannotBeWrittenIsReported()
    {
        // The folder does not exist, so writing fails. An end level of 0 brings the bot to the
        // point of saving without a long run.
        using var game = TestGame.LaunchBot(endLevel: 0, file: "missing/test.csv");
        game.WaitForBot();
        Assert.Contains("cannot be written", game.Bot.SaveFailure);
        Assert.False(game.HasLogged("Simulation saved"));
    }

    [Fact]
    public void ARunThatGoesNoFurtherSaysWhere()
    {
        using var game = TestGame.LaunchBot(endLevel: 5);
        game.WaitUntil(() => Simulation.IsRunning);
        // Halts play while the bot is running, so that no battle ever ends and the wait has to
        // give up with a message.
        GMgr.Instance.DebugStopGame = true;
        Assert.Contains("No battle has ended", Assert.Throws<TimeoutException>(game.WaitForBot).Message);
        Assert.StartsWith("at level counter 0, between two turns, 10:00", Stage.Find<BotAttendant>()!.Whereabouts);
    }

    /// <summary>Lets the bot handle one menu. The game is then restarted, so that it shows what was stored.</summary>
    private static TestGame VisitMenu(Action<TestSetup> prepare)
    {
        // The level is set before prepare runs, so a test can replace it, as the one for special
        // cubes does with 25.
        var game = TestGame.Start(save => prepare(save.AtLevel(6).WithOptions(Endless)));
        game.WaitUntil(() => Simulation.IsRunning);
        game.Bot.HandleMenuView();
        // The data of the visit is filled in by the handling of the menu, so its presence shows
        // that the bot has got through.
        game.WaitUntil(() => game.Bot.CurrentData is not null);
        game.Restart();
        return game;
    }
}
