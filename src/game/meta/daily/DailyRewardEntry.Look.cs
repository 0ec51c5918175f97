/*
 * Builds the look of one day: three full cards on the same spot, one for each state, with the
 * day's label over them. AddCard draws the day's rewards on its card and appends their pictures
 * and labels to Icons and Amounts, which are filled later by index. Each card must therefore add
 * one pair for each reward, in the order of the rewards.
 */
namespace CrateMarch;

public sealed partial class DailyRewardEntry
{
    private const float PrizeSpacing = 270;

    private static readonly Spot Footer = Spot.Bottom(0, 70, 244, 92);

    /// <summary>The last day, with its row of rewards.</summary>
    private bool IsGrand => Rewards.Count > 1;

    public static DailyRewardEntry Build(Node day, DailyRewardsDialog dialog, IReadOnlyList<DailyRewardItem> rewards)
    {
        // Added to the day first, because AddCard builds under the entry's Node.
        var entry = day.Add(new DailyRewardEntry(dialog, rewards));

        entry.DisabledButton = entry.AddCard("Locked", entry.IsGrand ? CardColor.Purple : CardColor.Blue, shines: entry.IsGrand);
        entry.DisabledButton.Picture("Lock", "icons/lock", Spot.Bottom(0, 68, 68));

        entry.EnabledButton = entry.AddCard("Today", CardColor.Gold, shines: true);
        // The card and its button both claim. If one touch reaches both, the dialog's check of the
        // day's mark stops a second payment.
        entry.EnabledButton.AsButton().OnClick(entry.ClaimRewardClicked);
        entry.EnabledButton.Button("ClaimButton", "Claim", ButtonColor.Green, Footer)
            .Inviting().OnClick(entry.ClaimRewardClicked);

        entry.ClaimedButton = entry.AddCard("Claimed", CardColor.Green, shines: false);
        entry.ClaimedButton.Picture("Check", "kit/circle", Spot.Bottom(0, 68, 80)).Node
            .Picture("Tick", "icons/check", Spot.Center(4, 4, 78));

        entry.DayText = day.Label("Day", "", TextStyles.Number.Sized(46), Spot.Top(0, -42, 220, 58));
        return entry;
    }

    public void Celebrate()
    {
        // At 1.12 a card 290 wide spans about 325, more than the 302 between columns, so it must
        // lie over its neighbours.
        Node.BringToFront();
        Node.Scale = 1.12f;
        Node.TweenScale(1, 0.4f).Ease(Easing.OutBack);
        Node.Parent!.Confetti();
    }

    private Node AddCard(string name, CardColor color, bool shines)
    {
        var card = Node.Card(name, color, Spot.Fill());
        card.Picture("Band", "kit/rounded", Spot.Across(Anchor.Top, -44, 56, 20))
            .Tinted(color == CardColor.Gold ? Palette.Video : Palette.Ink.WithAlpha(0.25f));
        var light = card.Box("Light", Spot.Fill(12, 76, 12, 30)).Add<Mask>().Node;
        for (int i = 0; i < Rewards.Count; i++)
        {
            // Centres the row: three rewards stand at -270, 0 and 270, a single one at 0.
            float x = (i - (Rewards.Count - 1) / 2f) * PrizeSpacing;
            if (shines) light.Rays("Rays", Color.White.WithAlpha(0.45f), Spot.Center(x, 52, 290));
            else light.Picture("Glow", "fx/glow", Spot.Center(x, 52, 250)).SetAlpha(0.55f);

            Icons.Add(card.Picture("Icon", sprite: null, Spot.Center(x, IsGrand ? 54 : 51, IsGrand ? 136 : 126)));
            if (shines) Icons[^1].Node.Floating(5);
            Amounts.Add(card.Label("Amount", "", TextStyles.Title.Sized(60), Spot.Center(x, -42, 230, 70)));
        }
        return card;
    }
}
