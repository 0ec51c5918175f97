/*
 * Builds the league dialog's node tree and connects its buttons. Header, page switch and table
 * share one centred column, while the promotion cover, balance panels, flying rewards and close
 * button hang from the root. Build creates the parts first, because the dialog's properties are
 * set only at construction, and then attaches the handlers, which need the finished dialog.
 * ShowPreview later switches the repeated player row as the list is filled.
 */
namespace CrateMarch;

public sealed partial class LeagueDialog
{
    [Resource("Dialogs")]
    public static readonly Template Template = DialogTemplate.Of(Build);

    private const float ColumnWidth = 1020;
    private const float SwitchHeight = 112;
    private const float PreviewHeight = 150;

    public required LeaguePage myLeaguePage { get; init; }
    public required LeaguePage highLeaguePage { get; init; }
    public required Node selectedPageIndicator { get; init; }
    public required LeagueEntry playerPreviewLeagueEntry { get; init; }
    public required LeagueHeader LeagueHeader { get; init; }
    public required LeagueClaimRewardsWrapper leagueClaimRewardsWrapper { get; init; }
    public required BalancePanel coinsUpperPanel { get; init; }
    public required BalancePanel gemsUpperPanel { get; init; }
    public required LevelCompleteCoinsAnimation coinsAnimation { get; init; }
    public required LevelCompleteCoinsAnimation gemsAnimation { get; init; }
    public required LevelCompleteCoinsAnimation keysAnimation { get; init; }
    public required OstrelButton closeButton { get; init; }

    private static LeagueDialog Build(Node root)
    {
        var column = root.Page().Box("Column", new Spot(Anchor.Bottom, Anchor.Top, default, new(ColumnWidth, 0)));
        var header = LeagueHeader.Build(column, Spot.Across(Anchor.Top, -186, 330));

        var pageSwitch = column.Inset("Switch", Spot.Top(0, -420, ColumnWidth, SwitchHeight));
        // Starts on the left half, under My League, the page that Initialize opens. TurnTo slides
        // it to the chosen button.
        var indicator = pageSwitch.Picture("Indicator", Kit.FaceOf(ButtonColor.Sky), SwitchHalf(-1));
        indicator.SliceScale = 0.8f;

        // The top inset of 488 clears the switch, whose lower edge lies at 420 + 112 / 2 = 476, by
        // 12.
        var table = column.Inset("Table", Spot.Fill(0, 488, 0, 30));
        var myPage = LeaguePage.Build(table, "MyLeague", pageSwitch.TextButton("MyLeagueButton", "My League", SwitchHalf(-1)));
        var highPage = LeaguePage.Build(
            table, "HighLeague", pageSwitch.TextButton("HighestLeagueButton", "Highest League", SwitchHalf(1)));
        // Belongs to the player's own page and not to the column, because the highest league has
        // no repeated row.
        var footer = myPage.Wrapper.Plate(
            "Preview", Palette.Panel, Spot.Across(Anchor.Bottom, PreviewHeight / 2, PreviewHeight + 8));

        var dialog = new LeagueDialog
        {
            myLeaguePage = myPage,
            highLeaguePage = highPage,
            selectedPageIndicator = indicator.Node,
            playerPreviewLeagueEntry = LeagueEntry.Template.Spawn(footer),
            LeagueHeader = header,
            leagueClaimRewardsWrapper = LeagueClaimRewardsWrapper.Build(root),
            coinsUpperPanel = root.CoinsPanel(),
            gemsUpperPanel = root.GemsPanel(),
            coinsAnimation = LevelCompleteCoinsAnimation.Build(root, Spot.Sized(0)),
            gemsAnimation = LevelCompleteCoinsAnimation.Build(root, Spot.Sized(0), iconCount: 40),
            keysAnimation = LevelCompleteCoinsAnimation.Build(root, Spot.Sized(0), iconCount: 10),
            closeButton = root.CloseButton(Spot.TopLeft(66, -85, 100)),
        };
        dialog.closeButton.OnClick(dialog.Hide);
        // This row is spawned straight from the template and not through a page's AddRow, which is
        // given the dialog, so the link is set by hand.
        dialog.playerPreviewLeagueEntry.leagueDialog = dialog;
        dialog.playerPreviewLeagueEntry.Node.Rect.AnchoredPosition = new Vector2(0, 4);
        myPage.Button.OnClick(dialog.MyLeagueButtonClicked);
        highPage.Button.OnClick(dialog.HighestLeagueButtonClicked);
        // ClaimCurrentRewards checks again that a promotion is available before it pays.
        dialog.leagueClaimRewardsWrapper.claimButton.OnClick(dialog.ClaimCurrentRewards);
        return dialog;
    }

    /// <summary>
    /// Side -1 gives the left half and 1 the right. The centre is 1020 / 4 - 3 = 252 from the
    /// middle and the width 500, so a half runs from 2 to 502, leaving 4 between the two and 8 at
    /// each outer edge.
    /// </summary>
    private static Spot SwitchHalf(int side) => Spot.Center(side * (ColumnWidth / 4 - 3), 0, ColumnWidth / 2 - 10, 100);

    /// <summary>The list ends above the repeated row, which would otherwise hide its last place.</summary>
    private void ShowPreview(bool shown)
    {
        // The parent is the footer plate, so plate and row go together.
        playerPreviewLeagueEntry.Node.Parent!.Active = shown;
        // Must change along with the plate: room without a plate leaves a gap, and a plate without
        // room covers the last row.
        myLeaguePage.LeaveRoomBelow(shown ? PreviewHeight : 0);
    }
}
