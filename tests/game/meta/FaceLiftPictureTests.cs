using Drovik.Meta;

namespace CrateMarch.Tests;

/// <summary>The face-lift is a whole second dress: where the standard look draws cubes, it draws cannons.</summary>
public sealed class FaceLiftPictureTests
{
    [Theory]
    [InlineData(false, "shop/offline", "shop/bundle-unlock-half", "shop/bundle-unlock-all", "cubes/normal")]
    [InlineData(true, "shop/offline-facelift", "shop/bundle-unlock-half-facelift", "shop/bundle-unlock-all-facelift",
        "cubes/cannon-normal")]
    public void TheMetaScreensShowTheCubesOfTheirLook(bool faceLift, string offline, string half, string all, string player)
    {
        using var game = TestGame.Start(save => save.AtLevel(12).WithSwitch("FaceliftConfig", faceLift));
        game.ComeBack(TimeSpan.FromHours(4));
        game.Wait(1);
        Assert.Equal(offline, PictureOf(game.Shown("OfflineEarningsDialog/Window/Body/Stage/Hoard").Single()));
        game.Press("CollectButton");

        game.OpenStore();
        string Bundle(StoreEntryType type) => PictureOf(game.Shown($"{game.ScrollToTile(type).Name}/Card/Picture").Single());
        Assert.Equal((half, all), (Bundle(StoreEntryType.UnlockHalfBundle), Bundle(StoreEntryType.UnlockAllBundle)));

        // The player's row of the leaderboard: without a flag, its own cube stands in the flag's place.
        var row = LeaderboardPlayerSlot.Template.Spawn(DialogMgr.Instance.CurrentCanvas.Node);
        row.Initialize(default, 1, "You", flag: null, default, medal: null, showScore: true, score: 10);
        Assert.Equal(player, PictureOf(row.Avatar));
    }

    private static string PictureOf(Node node) => node.Get<Image>().Sprite!.Name;
}
