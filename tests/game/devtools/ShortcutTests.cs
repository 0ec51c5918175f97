/*
 * Presses the keyboard shortcuts and checks the dialogs, currencies, levels, time scale and battle
 * effects that follow. Each test starts its own game at the level it needs. Several keys are often
 * sent without a wait between them, so the tests also cover shortcuts that arrive while an earlier
 * one is still at work, or while a name is being typed.
 */
namespace CrateMarch.Tests;

public class ShortcutTests
{
    [Theory]
    [InlineData(Key.A, typeof(PlayerExpRewardsDialog))]
    [InlineData(Key.B, typeof(SpinWheelDialog))]
    [InlineData(Key.C, typeof(LeagueDialog))]
    [InlineData(Key.E, typeof(MissionDialog))]
    [InlineData(Key.M, typeof(IAPBundleOfferDialog))]
    [InlineData(Key.Digit4, typeof(IAPStoreDialog))]
    public void ADialogKeyOpensItsDialogAndASecondWaitsItsTurn(Key key, Type dialog)
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        game.PressKey(key);
        // The second dialog must queue behind the first and appear once that one is hidden. With A
        // as the first key both are of the same type, and the second must still come up.
        game.PressKey(Key.A);
        game.Wait(1);
        Assert.IsType(dialog, DialogMgr.Instance.CurrentDialog);

        DialogMgr.Instance.CurrentDialog.Hide(immediate: true);
        Assert.True(game.IsShown(nameof(PlayerExpRewardsDialog)));
    }

    [Fact]
    public void TheGrantKeysPayOncePerPress()
    {
        using var game = TestGame.Start(save => save.AtLevel(12).WithExperience(3).With("currency_trophies", 100));
        GMgr.Instance.experienceAnimationCount = 7;
        foreach (var key in (Key[])[Key.N, Key.R, Key.Z, Key.O]) game.PressKey(key);
        game.Wait(3);
        Assert.Equal((180, 0), (ExperienceMgr.expAmountToNextLevel.Value, GMgr.Instance.experienceAnimationCount));
        // The keys together take the trophies from 100 to -100, so the balance may fall below
        // zero. X then adds 5000, which gives 4900.
        Assert.Equal((300, -100), (Storage.CurrencyMain, Storage.CurrencyTrophies.Value));
        Assert.NotEmpty(QuestManager.Instance.GetRunningQuests());

        game.PressKey(Key.X);
        Assert.Equal(4900, Storage.CurrencyTrophies.Value);
    }

    [Fact]
    public void TheLevelKeysDropTheBattleAndStopAtZero()
    {
        using var game = TestGame.Start(save => save.AtLevel(0));
        game.StartBattle();
        game.PlacePiece();
        // U at level 0 stays at 0, and the two presses of Y lead to 1 and 2. The board counts from
        // one and so ends on "Level 3".
        foreach (var (key, toast) in ((Key, string)[])[(Key.U, "Level: 0"), (Key.Y, "Level: 1"), (Key.Y, "Level: 2")])
        {
            game.PressKey(key);
            Assert.Equal(toast, game.TextOf("Toast"));
        }
        game.WaitUntil(() => game.IsReady);
        // A battle button that can be pressed again shows that the battle under way was dropped.
        Assert.Equal((true, "Level 3"), (game.CanPress("BattleButton"), UIMgr.Instance.InGameUILevelText.Text));
    }

    /// <summary>
    /// A scale near 1 counts as normal and becomes 5, so 1.005 does too. The higher scales go back
    /// to 1.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(1.005f, 5)]
    [InlineData(5, 1)]
    [InlineData(10, 1)]
    public void TTogglesTheTimeScale(float before, float after)
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        Clock.Scale = before;
        game.PressKey(Key.T);
        Assert.Equal(after, Clock.Scale);
    }

    [Fact]
    public void TheBattleKeysHurtAndShine()
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        game.StartBattle();
        game.SetEnemyLives(1000);
        game.PressKey(Key.Digit3);
        // Every enemy must lose between 2 and 150 of its 1000 lives.
        Assert.All(game.Enemies, enemy => Assert.InRange(enemy.Life, 850, 998));

        game.PressKey(Key.Digit1);
        game.PressKey(Key.Digit2);
        // One laser must point along negative X and the other across it, giving 1 and 0 after
        // rounding. Sorting makes the order in which they are found irrelevant.
        Assert.Equal([0, 1], game.Shown("LaserAnimation").Select(laser => MathF.Round(-laser.Forward.X)).Order());

        // Lives go back to 1000 so that any loss seen below comes from J and not from the earlier
        // keys.
        game.SetEnemyLives(1000);
        game.PressKey(Key.J);
        game.WaitUntil(() => game.Enemies.Any(enemy => enemy.Life < 1000), seconds: 10);
    }

    /// <summary>Over the league's own tab, the key's copy comes out once a chest that the page opened has closed.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLeagueThatAKeyOpensCanBeLeft(bool overItsTab)
    {
        using var game = TestGame.Start(save => save.AtLevel(20).WithSwitch("LeagueConfig"));
        if (overItsTab)
        {
            game.Press("LeaderboardButton");
            // The chest is open when the key is pressed, so the league dialog has to wait until
            // the chests are claimed.
            RewardManager.OpenChests(ChestType.EPIC_CHEST, 1);
            game.PressKey(Key.C);
            game.ClaimChests();
        }
        else
        {
            game.StartBattle();
            game.PressKey(Key.C);
        }

        game.Press("LeagueDialog/CloseButton");
        // Over the tab one LeagueDialog remains, the tab's own page, which shows no close button.
        // From a battle none may remain.
        game.WaitUntil(() => Stage.FindAll<LeagueDialog>().Count() == (overItsTab ? 1 : 0), seconds: 1);
        Assert.False(game.IsShown("LeagueDialog/CloseButton"));
    }

    [Fact]
    public void TypingANicknameSetsOffNoShortcut()
    {
        using var game = TestGame.Start(save => save.AtLevel(20));
        game.PressKey(Key.C);
        Stage.FindAll<LeagueEntry>().First(row => row.isPlayerEntry).OnNicknameChangeButtonClicked();
        // Y is pressed before the field has the focus, so the open nickname dialog alone must
        // already hold the shortcuts back.
        game.PressKey(Key.Y);
        game.Press("NicknameField");
        foreach (var key in (Key[])[Key.T, Key.Y, Key.R, Key.X])
        {
            // A keyboard sends both a key press and its text. The text must reach the field while
            // the key sets off nothing.
            game.Send(new InputEvent.KeyPressed(key), new InputEvent.TextTyped($"{key}"));
        }

        // Only the ending is compared, since the field may already hold a name.
        Assert.EndsWith("TYRX", TextField.Focused!.Text);
        Assert.Equal((1, 20), (Clock.Scale, Storage.LevelTotal.Value));
        Assert.Equal((0, 0), (Storage.CurrencyMain, Storage.CurrencyTrophies.Value));
    }

    [Fact]
    public void TheOverlayAndToastKeys()
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        game.PressKey(Key.G);
        game.Wait(1);
        // G covers the battle button and H uncovers it again, each with a second to take effect.
        Assert.False(game.CanPress("BattleButton"));
        game.PressKey(Key.H);
        game.Wait(1);
        Assert.True(game.CanPress("BattleButton"));
        game.PressKey(Key.W);
        Assert.Equal("lalala hahaha lalal", game.TextOf("Toast"));
    }
}
