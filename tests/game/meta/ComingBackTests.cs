/*
 * Follows a player who returns after a time away: how large the offline offer is, when it appears,
 * and that each absence and each daily reward is paid once. ComeBack moves the clock and returns
 * to the running game, while Restart starts it anew from the save. The time away is measured from
 * a stored mark, which moves only when the absence has been dealt with, so hours that could not be
 * offered yet count at a later return.
 */
namespace CrateMarch.Tests;

/// <summary>Offline earnings and the daily rewards, one at a time.</summary>
public sealed class ComingBackTests
{
    /// <summary>
    /// Any other dialog, or an offer that is no longer active, reads as null, which the tests take
    /// as an offer of 0.
    /// </summary>
    private static OfflineEarningsDialog? Offer =>
        DialogMgr.Instance.CurrentDialog is OfflineEarningsDialog { IsActive: true } offer ? offer : null;

    /// <summary>
    /// Three hours earn 420 to 546, and 21 minutes earn 21/180 of that: 49 to 63. A longer absence
    /// earns no more, while one of 19.9 minutes, or a clock set back, earns nothing.
    /// </summary>
    [Theory]
    [InlineData(19.9, 0, 0)]
    [InlineData(-300, 0, 0)]
    [InlineData(21, 49, 63)]
    [InlineData(180, 420, 546)]
    [InlineData(1500, 420, 546)]
    public void TheOfferGrowsWithTheTimeAwayUpToThreeHours(double minutes, int least, int most)
    {
        using var game = TestGame.Start(save => save.AtLevel(6));
        Storage.UpdateAppCameBackTime();
        game.ComeBack(TimeSpan.FromMinutes(minutes));
        long offered = Offer?.AmountToAdd ?? 0;
        Assert.InRange(offered, least, most);

        if (offered > 0) game.Press("CollectButton");
        Assert.Equal(offered, Storage.CurrencyMain);
        // The mark moves to the present even when no offer was made, also after the clock was set
        // back.
        Assert.InRange((OstrelTimeManager.TimeNow - Storage.PreviousAppCameBackTime.Value).TotalSeconds, 0, 1);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(12, false)]
    public void NothingGreetsANewPlayerOrOneWithoutTheMetaSwitch(int level, bool meta)
    {
        using var game = TestGame.Start(save => save.AtLevel(level).WithSwitch("UMFConfig", meta));
        game.Restart(away: TimeSpan.FromDays(1));
        Assert.False(DialogMgr.Instance.AreThereActiveDialogs);
    }

    [Fact]
    public void AnAbsenceBehindADialogCountsLaterAndAVideoDoublesIt()
    {
        using var game = TestGame.Start(save => save.AtLevel(6));
        game.OpenLeague();
        game.ComeBack(TimeSpan.FromHours(3));
        game.Press("MainButton");
        // Closing the league does not bring the offer up by itself; it takes another return, even
        // one after no time at all.
        Assert.Null(Offer);

        game.ComeBack(TimeSpan.Zero);
        long offered = Offer!.AmountToAdd;
        Assert.Equal($"{2 * offered}", game.TextOf("DoubleButton"));
        game.Press("DoubleButton");
        game.CloseVideoEarly();
        Assert.Equal(0, Storage.CurrencyMain);
        game.Press("DoubleButton");
        game.WatchVideo();
        Assert.InRange(offered, 420, 546);
        Assert.Equal(2 * offered, Storage.CurrencyMain);
    }

    /// <summary>The answer books the time that the offer pays for, and not the hours that it waited on the screen.</summary>
    [Fact]
    public void AnAbsenceWhileAnOfferWaitsCountsAtTheNextReturn()
    {
        using var game = TestGame.Start(save => save.AtLevel(6));
        game.ComeBack(TimeSpan.FromMinutes(30));
        long first = Offer!.AmountToAdd;
        game.ComeBack(TimeSpan.FromHours(3));
        Assert.Equal(first, Offer!.AmountToAdd);
        game.Press("CollectButton");
        game.Wait(1);

        game.ComeBack(TimeSpan.FromMinutes(1));
        // One minute alone is too short for an offer, so this sum can come only from the three
        // hours spent behind the first one.
        Assert.InRange(Offer?.AmountToAdd ?? 0, 420, 546);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ADayPaysOnceHoweverSoonTheGameIsClosed(float seconds)
    {
        using var game = TestGame.Start(save => save.AtLevel(12).WithStreakDayDue(7));
        game.Press("Day7/Today/ClaimButton");
        game.Wait(seconds);
        // Right after the press the dialog is still open, so the row with 0 seconds closes the
        // game before it has gone; the payment must be saved by then.
        Assert.Equal(seconds == 0, game.IsShown(nameof(DailyRewardsDialog)));

        game.Restart();
        Assert.False(game.IsShown(nameof(DailyRewardsDialog)));
        Assert.Equal((2500, 250, 3), (Storage.CurrencyMain, Storage.CurrencyGem, Storage.Meta_EpicChestKeys.Value));
    }
}
