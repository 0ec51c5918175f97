/*
 * Covers what the player sees above the game: currency counters, flying icons, buttons tied to the
 * level, toasts, entrances and the tutorial hand. A grant through UIMgr.AddMoney changes the
 * stored balance at once, while its icons and labels follow over time, so the tests compare
 * Storage with the screen at chosen moments. The game starts at level 1 with 100 coins, and with
 * more gems than an int can hold.
 */
using static CrateMarch.UICoinsAnimation;

namespace CrateMarch.Tests;

public sealed class HudTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(save => save.AtLevel(1).WithCoins(100).WithGems(5_000_000_000));

    private IEnumerable<Node> FlyingIcons => game.Shown("UICoinsAnimation/Icon");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(AnimationType.coins, 29, 29)]
    [InlineData(AnimationType.coins, 500, 50)]
    [InlineData(AnimationType.gems, int.MaxValue, UICoinsAnimation.IconCount)]
    [InlineData(AnimationType.trophies, 40, 30)]
    [InlineData(AnimationType.epickeys, 40, 40)]
    [InlineData(AnimationType.normalkeys, 2, 2)]
    public void AGrantIsCreditedAndItsIconsFlyToTheTarget(AnimationType kind, int amount, int icons)
    {
        long Balance() => kind switch
        {
            AnimationType.coins => Storage.CurrencyMain,
            AnimationType.gems => Storage.CurrencyGem,
            AnimationType.trophies => Storage.CurrencyTrophies.Value,
            AnimationType.epickeys => Storage.Meta_EpicChestKeys.Value,
            _ => Storage.Meta_SpecialChestKeys.Value,
        };

        long before = Balance();
        // One target for all currencies lets a single distance check serve every row.
        var target = UIMgr.Instance.experienceAnimationTarget;
        UIMgr.Instance.AddMoney(amount, animationType: kind, overrideTarget: target);
        // The balance is credited before any icon lands. The number of icons follows the amount up
        // to a limit, so 29 coins give 29 icons but 500 give 50.
        Assert.Equal((before + amount, icons), (Balance(), FlyingIcons.Count()));

        game.Wait(1.45f);
        // Just before the burst is put away, its icons have reached the target and shrunk to
        // nothing but still count as shown.
        Assert.All(FlyingIcons, icon => Assert.True(icon.Scale == 0 && Vector3.Distance(icon.Position, target.Position) < 1));
        game.Wait(0.1f);
        Assert.Empty(FlyingIcons);
    }

    [Fact]
    public void ABalanceThatWasAlreadyCreditedAndShownIsNotCountedAgain()
    {
        // With addToStorage off, the 60 is taken as already part of the stored 100. Counting it up
        // again would make the label dip below 100 first.
        UIMgr.Instance.AddMoney(60, addToStorage: false);
        List<string> seen = [];
        // Reads the label before each step, so the frame of the grant itself is covered too.
        for (int i = 0; i < 70; i++, game.Step()) seen.Add(game.TextOf("TopBar/Coins"));
        Assert.Equal(["100"], seen.Distinct());
        Assert.Equal(100, Storage.CurrencyMain);
    }

    [Fact]
    public void TheCountersAddTheBattlesEarningsWithoutWrapping()
    {
        (GMgr.MoneyEarnedThisRound, GMgr.GemsEarnedThisRound) = (25, 3);
        // The label adds the round's earnings to the stored balance: 100 + 25 gives 125. The gem
        // sum lies beyond the int range and would turn wrong if it were narrowed.
        Assert.Equal(("125", "5,000M"), (game.TextOf("TopBar/Coins"), game.TextOf("TopBar/Gems")));

        Storage.CurrencyMain += 50;
        GMgr.MoneyEarnedThisRound = 0;
        Assert.Equal("150", game.TextOf("TopBar/Coins"));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void ALevelLoadShowsTheObjectsOfItsSideOfTheMetaUnlock(int level, bool unlocked)
    {
        // Both nodes start hidden, so the load has to show one of them itself. Objects in
        // BeforeMeta_DisableObjects are on from level 4, and those in AfterMeta_DisableObjects are
        // on below it.
        Node meta = new("Meta"), early = new("Early");
        UIMgr.Instance.BeforeMeta_DisableObjects.Add(meta.Hidden());
        UIMgr.Instance.AfterMeta_DisableObjects.Add(early.Hidden());
        Storage.LevelTotal.Value = level;
        game.LoadLevel();
        Assert.Equal((unlocked, !unlocked), (meta.Active, early.Active));
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void TheFreeChestButtonNeedsTheShopsLevelAndTheDaysChest(int level, bool shown)
    {
        Storage.LevelTotal.Value = level;
        game.LoadLevel();
        Assert.Equal(shown, game.IsShown("FreeChestButton"));

        OstrelTimeManager.Instance.DailyItem_SpecialChest.Consume(1);
        // Using up the day's chest must hide the button without another level load.
        Assert.False(game.IsShown("FreeChestButton"));
    }

    [Fact]
    public void ASilentOrEmptyGrantShowsNoBurst()
    {
        UIMgr.Instance.AddMoney(0);
        UIMgr.Instance.AddMoney(50, animate: false);
        Assert.False(game.IsShown("UICoinsAnimation"));
        Assert.Equal("150", game.TextOf("TopBar/Coins"));
    }

    [Fact]
    public void ANewToastReplacesTheOldOneAndGetsItsFullTime()
    {
        var toast = ScreenTextAnimation.Instance.Node;
        ScreenTextAnimation.Animate("Locked!");
        game.Wait(1);
        ScreenTextAnimation.Animate("No space!", 0.25f, 0.25f);
        // The second call restarts the same toast from scale 0; its two numbers are fractions of
        // the screen, so it begins at a quarter of the width and height.
        Assert.True(toast.Scale == 0 && Vector2.Distance(Screen.Size / 4, toast.Position.XY()) < 0.1f);

        // This is 3.4 s after the first toast but only 2.4 s after the second, so an ending left
        // over from the first would already have hidden it.
        game.Wait(2.4f);
        Assert.Equal(("No space!", 1), (game.TextOf("Toast"), toast.Get<CanvasGroup>().Alpha));
        Assert.Equal(Screen.Height / 4f + 100, toast.Position.Y, 0.1f);
        game.Wait(0.5f);
        Assert.False(game.IsShown("Toast"));
    }

    [Fact]
    public void AnEntranceBringsEachElementInTurnToItsPlaceInAColumn()
    {
        var column = UIMgr.Instance.mainCanvas.Node.Column("Column", Spot.Fill(), spacing: 0);
        Node[] elements = [column.Box("First", Spot.Sized(200)), column.Box("Second", Spot.Sized(200))];
        Entrance.Play(column, elements);
        game.Wait(0.3f);
        // The first element is at full size while the second has not begun. It waits 100 below its
        // place, at -200 instead of -100.
        Assert.Equal([1f, 0f], elements.Select(element => MathF.Round(element.Scale, 2)));
        Assert.Equal(-200, elements[1].LocalPosition.Y, 0.1f);

        game.Wait(0.5f);
        // Two boxes of 200 without spacing, centred in the column, have their centres at 100 and
        // -100.
        Assert.Equal([(1f, 100f), (1f, -100f)], elements.Select(node => (node.Scale, MathF.Round(node.LocalPosition.Y))));
    }

    [Fact]
    public void TheTutorialHandTapsItsSpotOverAndOverOnceStarted()
    {
        var hand = TutorialHand.Build(UIMgr.Instance.mainCanvas.Node, Spot.Sized(0));
        bool Taps() => Vector2.Distance(hand.Position.XY(), Screen.Size / 2) < 1;
        hand.AutomaticInitialize = false;
        // The timeout is the expected result: a hand that has not been initialized must not reach
        // its spot within two seconds.
        Assert.Throws<TimeoutException>(() => game.WaitUntil(Taps, seconds: 2));

        hand.Initialize();
        game.WaitUntil(Taps, seconds: 1);
        game.Wait(0.5f);
        // The hand has to be away from the spot here, or the next wait would succeed without a
        // second tap.
        Assert.False(Taps());
        game.WaitUntil(Taps, seconds: 1);
    }
}
