/*
 * Checks the daily quests from drawing to reward: the range of their goals, the change of set with
 * the calendar day, what adds progress, and how quests and milestone chests are claimed. Most
 * tests start a game with prepared quests, cause progress through balances, battle events or
 * IncrementQuest, and read it back from QuestManager or the mission dialog. Restarts in between
 * show what has been saved. Claims are also made by direct calls, past the buttons, to reach the
 * guards in the claim methods themselves.
 */
using static CrateMarch.AnimationRewardType;
using static CrateMarch.QuestManager.QuestType;

namespace CrateMarch.Tests;

public sealed class QuestTests
{
    private static QuestManager Quests => QuestManager.Instance;

    /// <summary>
    /// Ranges move up in bands of ten levels: DestroyEnemyCubes starts at 150 to 250 and gains 30
    /// at level 10 and again at level 20.
    /// </summary>
    [Theory]
    [InlineData(9, DestroyEnemyCubes, 150, 250)]
    [InlineData(10, DestroyEnemyCubes, 180, 280)]
    [InlineData(20, DestroyEnemyCubes, 210, 310)]
    [InlineData(9, CollectGold, 1700, 2500)]
    [InlineData(10, CollectGold, 2200, 3200)]
    [InlineData(10, WinLevels, 3, 5)]
    public void GoalsSpanTheirRangeAndGrowWithTheLevel(int level, QuestManager.QuestType type, int least, int most)
    {
        using var run = TestRun.Start();
        Storage.LevelTotal.Value = level;
        // Both ends must turn up within 500 draws, which needs goals in coarse steps. With 101
        // equally likely values, one end or the other would be missed in about 1.4 percent of
        // runs.
        int[] goals = [.. Enumerable.Range(0, 500).Select(_ => QuestManager.GetQuestRequiredAmount(type))];
        Assert.Equal((least, most), (goals.Min(), goals.Max()));
    }

    [Fact]
    public void ASetLastsThroughRestartsUntilTheDayOfTheMonthChanges()
    {
        using var game = TestGame.Start(save => save.AtLevel(12).WithQuestsDue());
        // The checks at the top of a round look at the set that the restart at the end of the
        // round before has drawn.
        foreach (int days in (int[])[1, 3, -2])
        {
            var running = Quests.GetRunningQuests();
            Assert.Equal([0, 0, 0, 0], running.Select(quest => quest.CollectedAmount.Value));
            Assert.False(Quests.IsQuestFinishedNotClaimed() || QuestManager.Chest1RewardClaimed.Value);
            // More than any goal here, so the quest completes. Together with the chest flag it
            // leaves traces that a new set has to clear.
            QuestManager.IncrementQuest(running[0].questType, 9999);
            QuestManager.Chest1RewardClaimed.Value = true;
            game.Step();

            var before = Snapshot();
            // An hour away stays within the same day, so the set, its progress and its rewards
            // must come back unchanged.
            game.Restart(away: TimeSpan.FromHours(1));
            Assert.Equal(before, Snapshot());
            game.Restart(away: TimeSpan.FromDays(days));
        }

        // Copies values into tuples, which compare by content; the quest objects themselves change
        // and are loaded anew.
        static object[] Snapshot() =>
            [.. Quests.GetRunningQuests().Select(quest => (quest.Description.Value, quest.Completed.Value, quest.rewardType))];
    }

    [Fact]
    public void ARunThatPassesMidnightDrawsTheNewDaysSetOnceAndShowsIt()
    {
        // One quest is complete and unclaimed, so the exclamation mark has a reason to show until
        // the new set replaces it.
        using var game = TestGame.Start(save => save.AtLevel(12).WithQuest(WinLevels, 3, 3).WithQuest(MergeXTimes, 4, 10));
        game.Press("QuestsButton");
        // The test day starts around noon, so twelve hours pass midnight while the dialog is open
        // and no restart helps.
        game.Calendar.Advance(TimeSpan.FromHours(12));
        game.Wait(1.1f);

        var running = Quests.GetRunningQuests();
        Assert.Equal([0, 0, 0, 0], running.Select(quest => quest.CollectedAmount.Value));
        var rows = game.Shown(nameof(MissionDialog)).Single().FindAllInChildren<MissionEntry>();
        // The open dialog must show the new quests themselves, in their order; rows that are
        // switched off don't count.
        Assert.Equal(running, rows.Where(row => row.Node.ActiveInScene).Select(row => row.quest));
        Assert.StartsWith("New quests in: 23", game.TextOf("Timer"));
        Assert.False(game.IsShown("QuestsButton/ExclamationMark"));

        QuestManager.IncrementQuest(running[0].questType, 1);
        game.Wait(1.1f);
        game.Restart(away: TimeSpan.FromHours(1));
        // The progress of 1 survives a restart on the same day, so the new day was recorded along
        // with the new set.
        Assert.Equal([1, 0, 0, 0], Quests.GetRunningQuests().Select(quest => quest.CollectedAmount.Value));
    }

    /// <summary>
    /// Quests need both level 10 and the switch. Gems gained while they are locked must not be
    /// counted for later.
    /// </summary>
    [Theory]
    [InlineData(9, true, false)]
    [InlineData(10, false, false)]
    [InlineData(10, true, true)]
    public void QuestsShowAndCountOnlyOnceUnlocked(int level, bool metaOn, bool open)
    {
        using var game = TestGame.Start(save =>
            save.AtLevel(level).WithSwitch("UMFConfig", metaOn).WithQuest(CollectGems, 0, 250));
        Storage.CurrencyGem += 30;
        Assert.Equal((open, open ? 30 : 0), (game.IsShown("QuestsButton"), Collected(CollectGems)));
    }

    [Fact]
    public void OnlyRisesOfABalanceCountAndAHugeOneFillsTheQuestExactly()
    {
        using var game = TestGame.Start(save => save.AtLevel(12).WithCoins(500).WithQuest(CollectGold, 0, 2000));
        // Spending takes nothing away from the progress: after -100 and +40 it stands at 40, not
        // at -60.
        Storage.CurrencyMain -= 100;
        Storage.CurrencyMain += 40;
        Assert.Equal((40, false), (Collected(CollectGold), game.IsShown("QuestsButton/ExclamationMark")));
        // Larger than an int can hold (2,147,483,647), so the gain must be limited to the goal
        // before it is narrowed.
        Storage.CurrencyMain += 3_000_000_000;
        Assert.Equal((2000, true), (Collected(CollectGold), game.IsShown("QuestsButton/ExclamationMark")));
    }

    [Fact]
    public void ABattleFeedsItsQuests()
    {
        using var game = TestGame.Start(save =>
            save.AtLevel(12).WithQuest(DestroyEnemyCubes, 0, 200).WithQuest(PlaceXCubes, 0, 30).WithQuest(WinLevels, 0, 3));
        game.StartBattle();
        // With one life left, enemy cubes break within the single turn.
        game.SetEnemyLives(1);
        game.PlayTurn();
        GMgr.Instance.WinLevel();
        // The second call reports the same victory again and must not count as another win.
        GMgr.Instance.WinLevel();
        // How many cubes break depends on the turn, so the progress is only held between 1 and the
        // number broken.
        Assert.InRange(Collected(DestroyEnemyCubes), 1, GMgr.Instance.CubesBrokenThisRound);
        Assert.Equal((1, 1), (Collected(PlaceXCubes), Collected(WinLevels)));
    }

    [Fact]
    public void ACompletedQuestOpensTheDialogAtTheNextLoadOnly()
    {
        using var game = TestGame.Start(save => save.AtLevel(12).WithQuest(WinLevels, 2, 3));
        // 2 + 1 reaches the goal of 3. The first load then opens the dialog; the second must not,
        // although the reward is still unclaimed.
        QuestManager.IncrementQuest(WinLevels, 1);
        game.LoadLevel();
        Assert.StartsWith("New quests in: 11", game.TextOf("Timer"));
        game.Press("ContinueButton");
        game.LoadLevel();
        Assert.False(game.IsShown("MissionDialog"));
    }

    [Fact]
    public void ADrawnKeyIsStillAKeyAfterARestart()
    {
        using var game = TestGame.Start(save => save.AtLevel(12));
        // The reward is drawn at random, so the quest is redrawn until it offers a key.
        var quest = Quests.FindQuestByType(WinLevels)!;
        while (quest.rewardType != NormalKeys) quest.GenerateNewValues();
        // Five wins meet any goal at this level, since WinLevels asks for 3 to 5.
        QuestManager.IncrementQuest(WinLevels, 5);
        game.Step();

        game.Restart();
        game.Press("QuestsButton");
        game.Press("ClaimButton");
        // The reward must come back as a key after saving; read as another type, it would raise
        // some other balance.
        Assert.Equal((1, 0), (Storage.Meta_SpecialChestKeys.Value, Storage.CurrencyMain));
    }

    [Fact]
    public void AQuestPaysOnlyWhenReadyAndOnceAndItsRewardFeedsOtherQuests()
    {
        using var game = TestGame.Start(save => save.AtLevel(12)
            .WithQuest(WinLevels, 3, 3, Coins, 300).WithQuest(CollectGold, 1900, 2000, Gems, 45).WithQuest(MergeXTimes, 2, 10));
        // Calls the handler directly, because a claimed or unfinished quest offers no button to
        // press.
        void ClaimByCall(string row) => game.Shown(row).Single().Get<MissionEntry>().ClaimRewardClicked();

        game.Press("QuestsButton");
        game.Press("WinLevels/Ready/ClaimButton");
        ClaimByCall("WinLevels");
        ClaimByCall("MergeXTimes");
        // One quest of four is claimed, hence 25%. The repeated claim and the unfinished quest
        // have added nothing to the 300 coins.
        Assert.Equal((300, "25%"), (Storage.CurrencyMain, game.TextOf("Share")));
        // The 300 coins just paid count as collected gold: 1900 + 300 is 2200, held at the goal of
        // 2000.
        Assert.Equal("2000 / 2000", game.TextOf("CollectGold/Progress"));
        Assert.True(game.IsShown("QuestsButton/ExclamationMark"));

        game.Press("CollectGold/Ready/ClaimButton");
        Assert.Equal((45, "50%"), (Storage.CurrencyGem, game.TextOf("Share")));
        Assert.False(game.IsShown("QuestsButton/ExclamationMark") || game.IsShown("ClaimButton"));
        // At 50% the first chest is open for claiming, while the second still shows its mark of
        // 60%.
        Assert.Equal(("Open", "60%"), (game.TextOf("Chest1/Sign"), game.TextOf("Chest2/Sign")));
    }

    /// <summary>
    /// A claimed quest is worth 25%, so two reach the first chest, three pass the second's 60%, and
    /// the third chest needs all four.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    public void AMilestoneChestOpensOnlyAtItsMarkAndOnce(int claimed, int chests)
    {
        using var game = TestGame.Start(save => WithClaimedQuests(save, claimed));
        game.Press("QuestsButton");
        for (int chest = 1; chest <= chests; chest++)
        {
            game.Press($"Chest{chest}/Ready/OpenButton");
            game.WaitUntil(() => game.IsShown("OpenChestDialog"), 1);
            // Restarting with the chest dialog open must neither lose the chest nor offer it
            // again.
            game.Restart();
            game.Press("QuestsButton");
        }

        var dialog = Stage.Find<MissionDialog>()!;
        // Indexes start at 0 here, while the node names count from Chest1. These chests are either
        // opened already or below their mark, so no call may open one.
        for (int chest = 0; chest < 3; chest++) dialog.ClaimRewardChest(chest);
        Assert.False(game.IsShown("OpenChestDialog") || game.IsShown("OpenButton"));
        Assert.Equal(chests, game.MenuCubes.Count());
    }

    [Fact]
    public void AMilestoneChestWaitsForRoomOnTheBoard()
    {
        using var game = TestGame.Start(save => WithClaimedQuests(save.WithFullBoard(backpack: true), 2));
        game.Press("QuestsButton");
        game.Press("Chest1/Ready/OpenButton");
        // The flag must stay unset when there is no room, or the chest would be lost.
        Assert.False(game.IsShown("OpenChestDialog") || QuestManager.Chest1RewardClaimed.Value);
        Assert.Equal("Open", game.TextOf("Chest1/Sign"));
    }

    /// <summary>
    /// Marks the first quest types, in the order of their enum values, as finished at 5 of 5 and
    /// claimed. Each adds 25% to the share.
    /// </summary>
    private static void WithClaimedQuests(TestSetup save, int count)
    {
        save.AtLevel(12);
        foreach (var type in Enum.GetValues<QuestManager.QuestType>().Take(count)) save.WithQuest(type, 5, 5, claimed: true);
    }

    /// <summary>
    /// The type must be in the running set; otherwise the lookup gives null and this throws.
    /// </summary>
    private static int Collected(QuestManager.QuestType type) => Quests.FindQuestByType(type)!.CollectedAmount.Value;
}
