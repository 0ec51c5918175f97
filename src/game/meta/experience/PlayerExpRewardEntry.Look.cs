/*
 * Builds one row of the reward road and draws it from the entry's data. Build lays the road, the
 * milestone and the card into the list once, with several sprites and texts still empty. SetReward
 * then fills in what the level pays, and ShowState picks the backgrounds and the badge from state
 * and IsRVAd. Both values must be up to date by then, which is why UpdateState is the one to call
 * ShowState.
 */
namespace CrateMarch;

public sealed partial class PlayerExpRewardEntry
{
    /// <summary>
    /// FocusOnEntry multiplies this height, plus the row spacing, by a row's place to find where to
    /// scroll, so the rows must all keep the same height.
    /// </summary>
    public const float Height = 196;

    public required Image rewardEntryBackground { get; init; }
    public required Node claimedRewardShadow { get; init; }
    public required Node glow { get; init; }
    public required Image rewardIcon { get; init; }
    public required Label rewardAmountText { get; init; }
    public required Label rewardNameText { get; init; }

    /// <summary>The lit stretch of the road, beside a level that has been reached.</summary>
    public required Node progressBar { get; init; }

    public required Image milestone { get; init; }
    public required Label levelText { get; init; }

    // One of these says what a press would do.
    public required Node claimBadge { get; init; }
    public required Node adWrapper { get; init; }
    public required Node lockBadge { get; init; }
    public required Node claimedBadge { get; init; }

    public static PlayerExpRewardEntry Build(ScrollView list)
    {
        var row = list.Items.Box("Reward", Spot.Sized(860, Height));
        // The strip is 196 + 16 + 1 = 213 high, taller than its row, so the strips of neighbouring
        // rows meet across the gap with an overlap of 1 and the road looks unbroken.
        var road = row.Picture("Road", sprite: null, Spot.Left(85, 0, 44, Height + PlayerExpRewardsDialog.RowSpacing + 1));
        road.Color = Palette.Ink;
        // The insets leave 8 of the dark road on either side, while the -1 pushes the lit strip
        // past both ends so that it joins the next one.
        var lit = road.Node.Picture("Lit", sprite: null, Spot.Fill(8, -1, 8, -1)).Tinted(Palette.Go);
        var milestone = row.Picture("Milestone", sprite: null, Spot.Left(85, 0, 124));

        var background = row.Picture("Card", sprite: null, Spot.Fill(170, 0, 0, 0));
        var card = background.Node;
        var entry = row.Add(new PlayerExpRewardEntry
        {
            progressBar = lit.Node,
            milestone = milestone,
            levelText = milestone.Node.Label("Level", "", TextStyles.Number.Sized(56), Spot.Center(0, 5, 84)),
            rewardEntryBackground = background,
            claimedRewardShadow = card.Plate("Shade", Palette.Panel.Lighter(0.1f), Spot.Fill()),
            glow = card.Picture("Glow", "fx/glow", Spot.Left(112, 6, 220)).Node,
            rewardIcon = card.Picture("Icon", sprite: null, Spot.Left(112, 8, 156)),
            rewardAmountText = card.Label("Amount", "", TextStyles.Title.Sized(70).LeftAligned(), Spot.Left(325, 34, 230, 80)),
            rewardNameText = card.Label("Name", "", TextStyles.Number.Sized(44).LeftAligned(), Spot.Left(325, -32, 230, 54)),
            claimBadge = Badge(card, "Claim", "kit/button-green", icon: null).Pulsing(0.04f),
            adWrapper = Badge(card, "Free", "kit/button-orange", "icons/video").Pulsing(0.04f),
            lockBadge = card.Picture("Lock", "icons/lock", Spot.Right(-132, 6, 96)).Node,
            claimedBadge = card.Picture("Check", "icons/check", Spot.Right(-132, 6, 110)).Node,
        });
        // The card has to catch the pointer for a press anywhere on it to count. The button on it
        // finds the entry by searching its parents, so the card must stay below the row that holds
        // the entry.
        background.CatchesPointer = true;
        card.Add(new ExperienceEntryButton(card) { scrollRectParent = list });
        return entry;
    }

    /// <summary>
    /// Reads expRewardItem, so Initialize stores the item first. The last arm takes whatever is not
    /// named above it, so a new reward type would show as an epic chest until it gets an arm of its
    /// own.
    /// </summary>
    public void SetReward()
    {
        rewardAmountText.Text = $"{expRewardItem.rewardCount}";
        (rewardIcon.Sprite, rewardNameText.Text) = expRewardItem.rewardType switch
        {
            ExpRewardType.coin => (Const.Sprites.expRewardCoinIcon, "Coins"),
            ExpRewardType.gem => (Const.Sprites.expRewardGemIcon, "Gems"),
            ExpRewardType.normal_chest => (Const.Sprites.expRewardNormalChestIcon, "Chest"),
            _ => (Const.Sprites.expRewardEpicChestIcon, "Epic chest"),
        };
    }

    /// <summary>Looks like a button, but the whole card takes the press.</summary>
    private static Node Badge(Node card, string text, string face, string? icon)
    {
        var badge = card.Picture(text, face, Spot.Right(-132, 4, 216, 116)).Node;
        badge.Amount("Content", icon, text, Spot.Across(Anchor.Center, 8, 66, 16));
        return badge;
    }

    /// <summary>
    /// One of the four badges is on at a time. With the player at level 5 and nothing claimed, row
    /// 5 shows the claim badge, row 6 the video badge and row 7 the lock; once claimed, row 5 shows
    /// the check and the shade instead.
    /// </summary>
    private void ShowState()
    {
        bool reached = state != ExpRewardState.Inactive, claimed = state == ExpRewardState.Claimed;
        rewardEntryBackground.Sprite = reached ? Const.Sprites.expRewardBgActive : Const.Sprites.expRewardBgInactive;
        milestone.Sprite = Sprite.Load(reached ? "kit/button-round-gold" : "kit/button-round-purple");
        progressBar.Active = reached;
        claimedRewardShadow.Active = claimedBadge.Active = claimed;
        glow.Active = claimBadge.Active = state == ExpRewardState.Active;
        adWrapper.Active = IsRVAd;
        lockBadge.Active = !reached && !IsRVAd;
    }
}
