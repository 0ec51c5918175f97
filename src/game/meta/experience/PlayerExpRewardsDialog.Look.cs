/*
 * Lays out the window of the reward road: a header with the level star and the progress bar, and
 * under it a scroll list with one row for each place in a block. The rows come out blank, and
 * Initialize fills them for the player's current block.
 */
namespace CrateMarch;

public sealed partial class PlayerExpRewardsDialog
{
    /// <summary>
    /// The list's spacing, the length of each row's road strip and the scroll offset in
    /// FocusOnEntry all use this value, so they change together.
    /// </summary>
    public const float RowSpacing = 16;

    [Resource("Dialogs")]
    public static readonly Template Template = DialogTemplate.Of(Build);

    private static PlayerExpRewardsDialog Build(Node root)
    {
        var window = root.Window("Level Rewards", 980, 1480, RibbonColor.Purple);

        var header = window.Body.Box("Progress", Spot.Across(Anchor.Top, -82, 170));
        header.Rays("Rays", Palette.Sky, Spot.Left(105, 0, 260));
        header.Label("Hint", "Play levels to earn experience!", TextStyles.Sentence.Sized(40), Spot.Right(-345, 40, 660, 56));
        var bar = header.ProgressBar("Bar", Palette.Go, Spot.Right(-345, -28, 660, 66));

        var list = window.Body.Inset("Road", Spot.Fill(0, 180, 0, 0)).ScrollList("Rows", Spot.Fill(8), spacing: RowSpacing);
        // The first row built is the top one, and Initialize gives it place 50.
        var dialog = new PlayerExpRewardsDialog
        {
            levelText = ExperienceButton.LevelStar(header, Spot.Left(105, 4, 170)),
            levelBar = bar,
            scrollRect = list,
            expRewardEntry = [.. Enumerable.Range(0, ExpRewardTables.BlockSize).Select(_ => PlayerExpRewardEntry.Build(list))],
            coinsPanel = root.CoinsPanel(),
            gemsPanel = root.GemsPanel(),
            coinsAnimation = LevelCompleteCoinsAnimation.Build(root, Spot.Sized(0)),
        };
        window.Closable(dialog.OnBackButtonClicked);
        return dialog;
    }
}
