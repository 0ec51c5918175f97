namespace CrateMarch;

/// <summary>The three amounts that a promotion pays, side by side.</summary>
/// <param name="tile">Makes one of them from a name and a picture, and returns its text.</param>
public sealed class LeagueRewards(Node node, Func<string, string, Label> tile)
{
    public Node Node => node;
    public Label ChestsCountText { get; } = tile("Chests", "chests/epic");
    public Label GemsCountText { get; } = tile("Gems", "icons/gems");
    public Label CoinsCountText { get; } = tile("Coins", "icons/coins");

    public void Show(LeagueDialog.LeagueClass league) => (ChestsCountText.Text, GemsCountText.Text, CoinsCountText.Text) =
        ($"x{league.ChestRewards}", $"{league.GemsRewards}", $"{league.CoinsRewards}");
}
