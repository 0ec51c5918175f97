namespace CrateMarch.Tests;

/// <summary>
/// The game is closed in the middle of something that owes the player, and started again twice: the first start puts it
/// right, the second finds nothing left to do. A restart is what a killed process leaves: the save as the last step left it.
/// </summary>
public sealed class ClosingTests
{
    private static OfflineEarningsDialog? Offer =>
        DialogMgr.Instance.CurrentDialog is OfflineEarningsDialog { IsActive: true } offer ? offer : null;

    [Fact]
    public void AnOfflineOfferThatIsLeftUnansweredComesBackAtTheNextStartUntilItIsCollected()
    {
        using var game = TestGame.Start(save => save.AtLevel(6));
        game.ComeBack(TimeSpan.FromHours(3));
        Assert.NotNull(Offer);

        game.Restart();
        long offered = Offer!.AmountToAdd;
        Assert.InRange(offered, 420, 546);
        game.Press("CollectButton");
        game.Restart();
        Assert.Null(Offer);
        Assert.Equal(offered, Storage.CurrencyMain);
    }
}
