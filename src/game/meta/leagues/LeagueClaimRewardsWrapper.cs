/*
 * Builds the promotion cover once, hidden, and then plays it in three steps that LeagueDialog
 * calls in order. Initialize shows the rewards when a promotion is offered, DisableObjects clears
 * them away when the claim is pressed, and Welcome presents the new class after the rewards are
 * stored. The dialog activates the cover before the first step and hides it two seconds after the
 * last.
 */
using static CrateMarch.LeagueDialog;

namespace CrateMarch;

/// <summary>Covers the league page with the offer of a promotion, and then greets the player in the new class.</summary>
public sealed class LeagueClaimRewardsWrapper : Component
{
    public required Node header { get; init; }
    public required Node trophyIcon { get; init; }
    public required LeagueRewards leagueRewardsPanel { get; init; }
    public required OstrelButton claimButton { get; init; }
    public required Image newBadge { get; init; }
    public required Label newName { get; init; }

    private Node[] animatedElements => [header, trophyIcon, leagueRewardsPanel.Node, claimButton.Node];

    public static LeagueClaimRewardsWrapper Build(Node root)
    {
        var cover = root.Blocker("Promotion", Spot.Fill(), Color.Hex(0x2A1668)).Node.Hidden();
        cover.Get<Image>().IsOpaque = true;
        cover.Picture("Glow", "fx/glow", Spot.Center(0, 160, 2000)).Tinted(Palette.Epic);
        var trophy = cover.Box("Trophy", Spot.Center(0, 250, 420));
        trophy.Rays("Light", Palette.Coin, Spot.Sized(960));
        trophy.Picture("Cup", "icons/trophy", Spot.Fill()).Node.Floating();
        trophy.Sparkles(new Vector2(640, 520));

        // Lies over nearly the same spot as the trophy, so it stays hidden until DisableObjects
        // has shrunk the offer.
        var welcome = cover.Box("Welcome", Spot.Center(0, 130, 640)).Hidden();
        welcome.Rays("Light", Palette.Coin, Spot.Sized(1100));
        var cards = cover.Row("Rewards", Spot.Center(0, -190, 900, 320));
        return cover.Add(new LeagueClaimRewardsWrapper
        {
            header = cover.Ribbon("Title", "Promotion!", Spot.Center(0, 610, 880, 190), RibbonColor.Gold).Node.Parent!,
            trophyIcon = trophy,
            leagueRewardsPanel = new LeagueRewards(cards, (name, icon) => Card(cards, name, icon)),
            claimButton = cover.Button("PromoteButton", "Claim", ButtonColor.Green, Spot.Center(0, -490, 480, 164)).Inviting(),
            newBadge = welcome.Picture("Badge", sprite: null, Spot.Fill()),
            newName = welcome.Ribbon("Name", "", Spot.Bottom(0, -170, 780, 180), RibbonColor.Gold),
        });
    }

    /// <param name="chestsPaid">They were opened on an earlier visit, and are not on offer again.</param>
    public void Initialize(LeagueClass league, bool chestsPaid)
    {
        // The league is the class being left, since its record holds what the promotion pays.
        leagueRewardsPanel.Show(league);
        // Hides the label's parent, so that more than the number disappears when the chests were
        // already paid.
        leagueRewardsPanel.ChestsCountText.Node.Parent!.Active = !chestsPaid;
        Entrance.Play(this, animatedElements, haptic: 0.5f);
    }

    public void DisableObjects()
    {
        // The button goes at once instead of shrinking with the rest, so it can't be pressed a
        // second time while the claim runs.
        claimButton.ButtonEnabled = claimButton.Node.Active = false;
        foreach (var element in (Node[])[trophyIcon, header, leagueRewardsPanel.Node]) element.TweenScale(0, 0.15f);
    }

    /// <summary>
    /// Expects the class just entered. The dialog raises the stored index first and then passes the
    /// current class.
    /// </summary>
    public void Welcome(LeagueClass league)
    {
        (newBadge.Sprite, newName.Text) = (league.Icon, $"Arena {league.LeagueNumber}");
        // The badge's parent is the Welcome box, which also holds the rays and the name, so all of
        // them grow together. Its scale is zeroed as it is activated, to keep it from flashing at
        // full size.
        var welcome = newBadge.Node.Parent!;
        (welcome.Scale, welcome.Active) = (0, true);
        welcome.TweenScale(1, 0.5f).Ease(Easing.OutBack);
        Node.Confetti();
    }

    /// <summary>
    /// Returns the amount label, still empty, for the rewards panel to fill. The label's parent is
    /// the card itself.
    /// </summary>
    private static Label Card(Node row, string name, string icon)
    {
        var card = row.Card(name, CardColor.Blue, Spot.Sized(272, 310));
        card.Picture("Glow", "fx/glow", Spot.Center(0, 40, 260));
        card.Picture("Icon", icon, Spot.Center(0, 42, 190));
        return card.Label("Amount", "", TextStyles.Title.Sized(64), Spot.Bottom(0, 66, 230, 76));
    }
}
