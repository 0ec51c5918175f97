/*
 * Builds one milestone's chest on the slider and switches it between its three looks. Build
 * creates the parts of all the looks once, under a single root, and hands them to the component.
 * SetState then only turns nodes on or off and rewrites the sign, so it can run again after every
 * claim. The click on OpenButton is wired by MissionDialog, which also works out the state from
 * the slider's value.
 */
namespace CrateMarch;

/// <summary>A milestone's chest, standing over its mark on the quest dialog's slider.</summary>
public sealed class DailyQuestSliderReward : Component
{
    public required QuestMilestone Milestone { get; init; }
    public required Node InProgressWrapper { get; init; }
    public required Node ReadyToClaimWrapper { get; init; }
    public required Node ClaimedWrapper { get; init; }

    /// <summary>Belongs to the ready look.</summary>
    public required OstrelButton OpenButton { get; init; }

    public required Image PointsShadow { get; init; }
    public required Label PointsRequiredText { get; init; }

    public static DailyQuestSliderReward Build(Node slider, string name, QuestMilestone milestone)
    {
        // Mark doubles as the horizontal anchor, so the chest stands where the bar's fill has to
        // reach: 0.6 puts it 60% of the way along.
        var root = slider.Box(name, Spot.At(new Vector2(milestone.Mark, 0.5f), 0, 0, 0));
        string art = milestone.Chest == ChestType.EPIC_CHEST ? "chests/epic" : "chests/normal";
        var chest = Spot.Center(0, 86, 150);
        root.Picture("Notch", sprite: null, Spot.Sized(8, 44)).Tinted(Palette.Ink);

        var ready = root.Box("Ready", Spot.Sized(0));
        ready.Rays("Rays", Palette.Coin, Spot.Center(0, 92, 250));
        var button = ready.Box("OpenButton", Spot.Center(0, 34, 180, 280)).AsButton();
        button.Node.Picture("Chest", art, Spot.Center(0, 52, 152)).Node.Pulsing(0.06f, period: 0.9f);

        var claimed = root.Box("Claimed", Spot.Sized(0));
        claimed.Picture("Chest", $"{art}-open", chest);
        claimed.Picture("Check", "icons/check", Spot.Center(0, -60, 80));

        // The sign hangs on the root and not in a look, because the in-progress and ready looks
        // share it.
        var sign = root.Picture("Sign", sprite: null, Spot.Center(0, -60, 156, 82));
        sign.SliceScale = 0.6f;
        return root.Add(new DailyQuestSliderReward
        {
            Milestone = milestone,
            InProgressWrapper = root.Picture("InProgress", art, chest).Node,
            ReadyToClaimWrapper = ready,
            ClaimedWrapper = claimed,
            OpenButton = button,
            PointsShadow = sign,
            PointsRequiredText = sign.Node.Label("Text", "", TextStyles.Number.Sized(48), Spot.Fill(12, 6, 12, 16)),
        });
    }

    /// <summary>
    /// At most one look is on at a time, and the sign goes away once the chest is claimed. For the
    /// 60% milestone it reads "60%" on grey, then "Open" on green. The number comes from
    /// PointsRequired and not from Mark, which for the last chest is 0.975 against 100.
    /// </summary>
    public void SetState(MilestoneState state)
    {
        InProgressWrapper.Active = state == MilestoneState.InProgress;
        ReadyToClaimWrapper.Active = state == MilestoneState.ReadyToClaim;
        ClaimedWrapper.Active = state == MilestoneState.Claimed;
        PointsShadow.Node.Active = state != MilestoneState.Claimed;
        (PointsShadow.Sprite, PointsRequiredText.Text) = state switch
        {
            MilestoneState.ReadyToClaim => (Const.Sprites.buttonGreen, "Open"),
            MilestoneState.InProgress => (Const.Sprites.buttonGrey, $"{Milestone.PointsRequired}%"),
            _ => (Const.Sprites.buttonGrey, ""),
        };
    }
}
