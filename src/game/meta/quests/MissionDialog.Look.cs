/*
 * Lays out the quest dialog in code and wires its clicks. Build creates the window, the milestone
 * track and the timer first, then the dialog that holds them, and last the handlers, since these
 * need the finished dialog. The quest rows are not made here: BindEntries adds them to
 * entriesParent when the dialog is initialized.
 */
namespace CrateMarch;

public sealed partial class MissionDialog
{
    [Resource("Dialogs")]
    public static readonly Template Template = DialogTemplate.Of(Build);

    private static MissionDialog Build(Node root)
    {
        var body = root.Window("Daily Quests", 1020, 1480, RibbonColor.Gold).Body;

        var track = body.Plate("Milestones", Palette.Epic.Lighter(0.3f), Spot.Across(Anchor.Top, -140, 280));
        var slider = track.ProgressBar("Slider", Palette.Coin, Spot.Center(14, -22, 720, 48));
        var share = track.Picture("Share", "kit/button-round-gold", Spot.Left(84, -22, 140)).Node;
        // Select is lazy: the chests are built when the list for ChestRewards is filled.
        // Enumerating this a second time would put a second set on the slider.
        var chests = QuestMilestone.All.Select((mark, i) => DailyQuestSliderReward.Build(slider.Node, $"Chest{i + 1}", mark));

        var timer = body.Box("Timer", Spot.Bottom(14, 166, 640, 64));
        timer.Picture("Clock", "icons/clock", Spot.Left(40, 0, 64));

        var dialog = new MissionDialog
        {
            Slider = slider,
            SliderText = share.Label("Text", "", TextStyles.Number.Sized(50), Spot.Center(0, 6, 108)),
            ChestRewards = [.. chests],
            entriesParent = body.Column("Quests", Spot.Fill(0, 292, 0, 204), spacing: 12),
            RefreshTimerText = timer.Label("Text", "", TextStyles.Number.Sized(50).LeftAligned(), Spot.Fill(82, 0, 0, 0)),
            coinsPanel = root.CoinsPanel(),
            gemsPanel = root.GemsPanel(),
            coinsAnimation = LevelCompleteCoinsAnimation.Build(root, Spot.Sized(0)),
        };
        // The index passed on is the chest's place in ChestRewards, the same list in which
        // ClaimRewardChest looks it up.
        foreach (var (i, chest) in dialog.ChestRewards.Index()) chest.OpenButton.OnClick(() => dialog.ClaimRewardChest(i));
        body.Button("ContinueButton", "Continue", ButtonColor.Green, Spot.Bottom(0, 60, 420, 134))
            .OnClick(dialog.ContinueClicked);
        return dialog;
    }
}
