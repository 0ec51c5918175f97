/*
 * Shows one league class at the top of the league dialog. Build lays out the panel once, with
 * empty texts and no badge, and LoadHeader then fills the same nodes for whichever class it is
 * given. The rewards and the line for the highest class share one shelf, and LoadHeader switches
 * between them.
 */
using static CrateMarch.LeagueDialog;

namespace CrateMarch;

/// <summary>The class whose page is showing: its badge, its range of trophies and what a promotion out of it pays.</summary>
public sealed class LeagueHeader : Component
{
    /// <summary>
    /// The highest class number that still gets a numeral over the badge: class 6 shows one, class
    /// 7 does not.
    /// </summary>
    private const int LastDivision = 6;

    public required Image LeagueIcon { get; init; }
    public required Label LeagueName { get; init; }
    public required Label PointsText { get; init; }
    public required Label DivisionText { get; init; }
    public required LeagueRewards Rewards { get; init; }
    public required Node RewardsCaption { get; init; }

    /// <summary>Stands in for the rewards of the highest class, which nobody leaves.</summary>
    public required Node Summit { get; init; }

    public static LeagueHeader Build(Node parent, Spot spot)
    {
        var panel = parent.Panel("Header", spot);
        panel.Box("Light", Spot.Fill(16, 19, 16, 43)).Add<Mask>().Node.Rays("Rays", Palette.Sky, Spot.Left(160, 4, 400));
        var badge = panel.Picture("Badge", sprite: null, Spot.Left(176, 16, 290));
        badge.Node.Floating(5);

        var shelf = panel.Inset("Rewards", Spot.Right(-362, -38, 660, 152));
        var tiles = shelf.Row("Tiles", Spot.Fill(0, 52, 0, 6), spacing: 0);
        var caption = shelf.Label("Caption", "Promotion rewards", TextStyles.Number.Sized(42), Spot.Top(0, -34, 500, 54));
        return panel.Add(new LeagueHeader
        {
            LeagueIcon = badge,
            DivisionText = badge.Node.Label("Division", "", TextStyles.Title.Sized(58), Spot.Bottom(0, 40, 120, 70)),
            LeagueName = panel.Label("Name", "", TextStyles.Title.LeftAligned(), Spot.Right(-560, 92, 256, 96)),
            PointsText = panel.Pill("Range", "icons/trophy", Spot.Right(-202, 92, 340, 72)).Value,
            Rewards = new LeagueRewards(tiles, (name, icon) => tiles.Amount(name, icon, "", Spot.Sized(208, 74)).Label),
            RewardsCaption = caption.Tinted(Palette.Coin).Node,
            Summit = shelf.Amount("Summit", "icons/crown", "The best of the best", Spot.Sized(600, 72)).Node,
        });
    }

    public void LoadHeader(LeagueClass league)
    {
        bool isHighest = league == GetHighestClass();
        (LeagueIcon.Sprite, LeagueName.Text) = (league.Icon, $"Arena {league.LeagueNumber}");
        // The highest class is shown without an upper end. Its minimum is one more than the
        // maximum of the class before, so a minimum of 3001 reads as "3000+", while the class
        // below it may read "2001 - 3000".
        PointsText.Text = isHighest ? $"{league.MinPoints - 1}+" : $"{league.MinPoints} - {league.MaxPoints}";
        Rewards.Show(league);
        // Both sides are set on every load, because the same nodes may last have shown the other
        // kind of class.
        Rewards.Node.Active = RewardsCaption.Active = !isHighest;
        Summit.Active = isHighest;
        DivisionText.Text = MathUtils.ToRoman(league.LeagueNumber);
        DivisionText.Node.Active = league.LeagueNumber <= LastDivision;
    }
}
