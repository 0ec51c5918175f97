/*
 * Builds a quest's row as three full-size plates lying on top of each other, one per state, with
 * the icon, progress bar and NEW mark shared between them. Each plate has its own description and
 * reward label, so the texts are written to all three through Looks, and UpdateUI only has to
 * switch plates. Build leaves texts and sprites empty; Initialize fills them once a quest is
 * bound.
 */
using static CrateMarch.QuestManager;

namespace CrateMarch;

/// <summary>One of the three looks of a quest's row.</summary>
public sealed record MissionEntryState(Node Node, Label DescriptionText, IconLabel Reward);

public sealed partial class MissionEntry
{
    /// <summary>
    /// The reward, the claim button and the check mark share this offset from the right, so they
    /// line up in one column.
    /// </summary>
    private const float RewardX = -126;

    public required MissionEntryState InProgressWrapper { get; init; }
    public required MissionEntryState ReadyToClaimWrapper { get; init; }
    public required MissionEntryState AlreadyClaimedWrapper { get; init; }
    public required Image Icon { get; init; }
    public required ProgressBar Slider { get; init; }
    public required Node NewMark { get; init; }

    /// <summary>
    /// A text written through this reaches the hidden plates too, so a plate is up to date when it
    /// is switched on.
    /// </summary>
    private MissionEntryState[] Looks => [InProgressWrapper, ReadyToClaimWrapper, AlreadyClaimedWrapper];

    public static MissionEntry Build(Node parent, MissionDialog dialog)
    {
        var row = parent.Box("Quest", Spot.Sized(940, 192));
        var entry = row.Add(new MissionEntry(dialog)
        {
            InProgressWrapper = Look(row, "InProgress", Palette.Sky, Spot.Right(RewardX, 6, 210, 92)),
            ReadyToClaimWrapper = Look(row, "Ready", Palette.Coin, Spot.Right(RewardX, 53, 210, 68)),
            AlreadyClaimedWrapper = Look(row, "Claimed", Palette.Panel.Lighter(0.25f), Spot.Right(RewardX, 53, 210, 68)),
            Icon = row.Picture("Icon", sprite: null, Spot.Left(92, 6, 144)),
            Slider = row.ProgressBar("Progress", Palette.Go, Spot.Left(440, -30, 530, 66)),
            NewMark = row.Tag("NewMark", "NEW", Spot.TopLeft(56, -16, 120, 56)).Node.Parent!,
        });
        // Added after the entry exists, because the handler is a method of that entry.
        entry.ReadyToClaimWrapper.Node.Button("ClaimButton", "Claim", ButtonColor.Green, Spot.Right(RewardX, -30, 210, 100))
            .Inviting().OnClick(entry.ClaimRewardClicked);
        entry.AlreadyClaimedWrapper.Node.Picture("Check", "icons/check", Spot.Right(RewardX, -26, 96));
        return entry;
    }

    private static MissionEntryState Look(Node row, string name, Color color, Spot reward)
    {
        var plate = row.Plate(name, color, Spot.Fill());
        var description = plate.Label("Description", "", TextStyles.Number.Sized(50).LeftAligned(), Spot.Left(444, 44, 534, 66));
        return new MissionEntryState(plate, description, plate.Amount("Reward", icon: null, "", reward));
    }

    /// <summary>
    /// PlaceXCubes has no case of its own and takes the last one, as would a new kind of quest.
    /// </summary>
    private static Sprite IconOf(QuestType type) => Sprite.Load(type switch
    {
        QuestType.DestroyEnemyCubes => "quests/destroy-cubes",
        QuestType.WinLevels => "quests/win-levels",
        QuestType.CollectGold => "quests/collect-coins",
        QuestType.CollectGems => "quests/collect-gems",
        QuestType.MergeXTimes => "quests/merge",
        _ => "quests/place-cubes",
    });
}
