/*
 * Checks that rewards parked in the animation counters reach the balances once, and only after the
 * open dialogs have closed, even when the game was closed in between. ParkSome fills the counters
 * and Balances reads the result as one tuple, so a single comparison also catches a payment that
 * came too early or twice. The remaining tests cover the daily login streak and the icon flight,
 * which by itself pays nothing.
 */
namespace CrateMarch.Tests;

public sealed class ParkedGrantTests
{
    private static (long Coins, long Gems, int Experience, int Trophies) Balances =>
        (Storage.CurrencyMain, Storage.CurrencyGem, ExperienceMgr.expAmountToNextLevel.Value, Storage.CurrencyTrophies.Value);

    [Fact]
    public void GrantsArePaidWhenTheLastDialogHasClosed()
    {
        using var game = TestGame.Start(save => save.AtLevel(12));
        var (first, second) = (DialogMgr.Show<MessageDialog>(), DialogMgr.Show<MessageDialog>());
        ParkSome();
        ParkSome();

        first.Hide(immediate: true);
        // Called by hand while the second dialog is still open, so the payment has to look for
        // remaining dialogs itself.
        GMgr.Instance.AllDialogsClosed();
        Assert.Equal((0, 0, 0, 0), Balances);

        second.Hide(immediate: true);
        // Two parkings add up to 2 x 100 coins, 2 x 30 gems and 2 x 7 trophies. Experience ends at
        // 60 here as it does after a single parking.
        Assert.Equal((200, 60, 60, 14), Balances);
        game.Restart();
        Assert.Equal((200, 60, 60, 14), Balances);
    }

    /// <summary>A day away brings the offline offer and the day's rewards; the grants fly in once both are answered.</summary>
    [Fact]
    public void GrantsLeftByAClosedGameArePaidOnceAtTheNextStartWhenItsPopUpsHaveClosed()
    {
        using var game = TestGame.Start(save => save.AtLevel(12));
        DialogMgr.Show<MessageDialog>();
        ParkSome();
        game.Step();

        game.Restart(away: TimeSpan.FromDays(1));
        game.Press("CollectButton");
        game.WaitUntil(() => game.IsShown(nameof(DailyRewardsDialog)));
        // The offline offer is paid on collecting, so its amount is read here and serves as the
        // base for the later sums.
        long offered = Storage.CurrencyMain;
        Assert.Equal((offered, 0, 0, 0), Balances);

        game.Press("DailyRewardsDialog/Window/CloseButton");
        game.Wait(1);
        Assert.Equal((offered + 100, 30, 60, 7), Balances);
        game.Restart();
        Assert.Equal((offered + 100, 30, 60, 7), Balances);
    }

    /// <summary>
    /// The streak runs from 0 to 6: -1 becomes 0, 5 becomes 6, and 6 wraps to 0. Below level 7, or
    /// with the switch off, it stays as it was.
    /// </summary>
    [Theory]
    [InlineData(7, true, -1, 0)]
    [InlineData(7, true, 6, 0)]
    [InlineData(7, true, 5, 6)]
    [InlineData(6, true, 2, 2)]
    [InlineData(7, false, 2, 2)]
    public void ANewDayAdvancesTheLoginStreakOnce(int level, bool metaOn, int before, int after)
    {
        using var game = TestGame.Start(save =>
            save.AtLevel(level).WithSwitch("UMFConfig", metaOn).With("ConsecutiveLoginDays", before).WithLoginDue());
        // A second start on the same day must not advance again; 5 would then wrap to 0 instead of
        // staying at 6.
        game.Restart();
        Assert.Equal(after, Storage.LoginDays.Value);
    }

    [Theory]
    [InlineData(true, 1.8f)]
    [InlineData(false, 3.4f)]
    public void AFlightIsCappedByItsIconsAndEndsOnItsTargetEvenWhenItCutsAnotherShort(bool fast, float seconds)
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        var flight = LevelCompleteCoinsAnimation.Build(UIMgr.Instance.mainCanvas.Node, Spot.Sized(0));
        var target = UIMgr.Instance.gemsAnimationTarget;
        flight.Animate(target, AnimationRewardType.Coins, 0, 400, fast);
        Assert.False(game.IsShown("RewardFlight/Icon"));

        flight.Animate(UIMgr.Instance.coinsAnimationTarget, AnimationRewardType.Coins, 50, 400, fast: false);
        game.Wait(0.5f);
        // Cuts the coin flight short after half a second. The 80 gems fly as 50 icons, which must
        // finish at the gem target and not at the coin one.
        flight.Animate(target, AnimationRewardType.Gems, 80, 400, fast);
        game.Wait(seconds);
        Assert.Equal(50, game.Shown("RewardFlight/Icon").Count(icon => Vector3.Distance(icon.Position, target.Position) < 1));
        Assert.All(game.Shown("RewardFlight/Icon"), icon => Assert.Equal(0, icon.Scale));
        Assert.Equal((0, 0, 0, 0), Balances);
    }

    /// <summary>
    /// The amounts differ from one another, so a grant paid into the wrong balance shows up.
    /// </summary>
    private static void ParkSome()
    {
        GMgr.Instance.coinsAnimationCount += 100;
        GMgr.Instance.gemsAnimationCount += 30;
        GMgr.Instance.trophiesAnimationCount += 7;
        ExperienceMgr.Instance.AddExperience();
    }
}
