/*
 * Plays a level 1 battle with the publisher's cross-promotion flag on, wins or loses it, then
 * opens and closes a light dialog over the result to see whether the promotion returns.
 */
namespace CrateMarch.Tests;

public sealed class CrossPromotionTests
{
    [Theory]
    [InlineData("Settings", true, true)]
    [InlineData("Message", true, true)]
    [InlineData("NewFeature", true, true)]
    [InlineData("Message", false, false)]
    [InlineData("Settings", false, false)]
    public void ClosingALightDialogAfterAWinBringsThePromotionBack(string kind, bool won, bool promoted)
    {
        using var game = TestGame.Start(save => save.AtLevel(1).WithPublisher("crossPromotion", true));
        game.StartBattle();
        if (won) game.WinLevel();
        else game.LoseLevel();

        BaseDialog dialog = kind switch
        {
            "Settings" => DialogMgr.Show<SettingsDialog>(showImmediately: true),
            "Message" => DialogMgr.Show<MessageDialog>(showImmediately: true),
            _ => DialogMgr.Show<NewFeatureDialog>(showImmediately: true),
        };
        // Every row expects the panel hidden here, so a win and a loss differ only in the check
        // after the close.
        Assert.False(game.IsShown("Publisher/CrossPromotion"));

        dialog.Hide(immediate: true);
        Assert.Equal(promoted, game.IsShown("Publisher/CrossPromotion"));
    }
}
