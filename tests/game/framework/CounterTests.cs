using System.Globalization;
using static CrateMarch.UICoinsAnimation;

namespace CrateMarch.Tests;

public sealed class CounterTests
{
    /// <summary>The experience need at level 100.</summary>
    private const int Need = 12_000;

    [Theory]
    [InlineData(AnimationType.coins, 100, 50, false)]
    [InlineData(AnimationType.coins, 1_234, 50, false)]
    [InlineData(AnimationType.gems, 123_900, 65, false)]
    [InlineData(AnimationType.experience, 1_234, 50, false)]
    [InlineData(AnimationType.experience, 1_234, 50, true)]
    public void AGrantIsCountedUpInOneFormatAndNeverShowsLessAfterMore(
        AnimationType kind, int balance, int grant, bool creditedBefore)
    {
        using var game = TestGame.Start(save =>
            save.AtLevel(12).WithCoins(balance).WithGems(balance).WithExperience(100, balance));
        var (label, format) = kind switch
        {
            AnimationType.coins => ("TopBar/Coins", MathUtils.FormatNumber),
            AnimationType.gems => ("TopBar/Gems", MathUtils.FormatNumber),
            _ => ("ExperienceButton/Bar", (Func<long, string>)(amount => $"{amount}/{Need}")),
        };
        List<string> seen = [game.TextOf(label)];
        void Look() => seen.Add(game.TextOf(label));
        game.Stepped += Look;

        if (creditedBefore)
        {
            ExperienceMgr.expAmountToNextLevel.Value += grant;
            Look();
            game.Wait(0.25f);
        }
        UIMgr.Instance.AddMoney(grant, animationType: kind, addToStorage: !creditedBefore);
        Look();
        game.Wait(1.2f);

        // What comes next rewrites the label, as a battle's earnings do.
        GMgr.MoneyEarnedThisRound = GMgr.GemsEarnedThisRound = 0;
        ExperienceMgr.Instance.UpdateSliderFillValue();
        Look();

        var amounts = seen.Select(Amount).ToList();
        Assert.All(seen, text => Assert.Equal(format(Amount(text)), text));
        Assert.Equal(amounts.Order(), amounts);
        Assert.Equal(format(balance + grant), seen[^1]);
    }

    // Each grant's count-up would start half a second after it and take half a second; grants in a row share one, which runs
    // from the first one's start to the last one's end.
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.7f)]
    public void GrantsInARowCountUpFromTheFirstsStartToTheLastsEndWithoutAStop(float apart)
    {
        using var game = TestGame.Start(save => save.AtLevel(12).WithCoins(1_000));
        List<(float Time, long Amount)> seen = [];
        game.Stepped += () => seen.Add((Clock.Time, Amount(game.TextOf("TopBar/Coins"))));

        float first = Clock.Time;
        UIMgr.Instance.AddMoney(100);
        game.Wait(apart);
        UIMgr.Instance.AddMoney(100);
        game.Wait(1.2f);

        float start = first + 0.5f, end = first + apart + 1;
        Assert.All(seen.Where(step => step.Time <= start), step => Assert.Equal(1_000, step.Amount));
        var counting = seen.Where(step => step.Time > start + 0.05f && step.Time < end - 0.05f).ToList();
        Assert.All(counting.Zip(counting.Skip(1)), steps => Assert.True(steps.Second.Amount > steps.First.Amount, $"{steps}"));
        Assert.All(seen.Where(step => step.Time >= end + 0.05f), step => Assert.Equal(1_200, step.Amount));
    }

    // The claim stores the last day's 2,500 coins and 250 gems at once, so that closing the game loses none of them, and shows
    // them as they fly a moment later.
    [Theory]
    [InlineData("TopBar/Coins", 1_000, 3_500)]
    [InlineData("TopBar/Gems", 1_000, 1_250)]
    public void ADaysRewardsAreCountedUpAsTheyFlyThoughTheClaimStoresThemAtOnce(string label, long balance, long after)
    {
        using var game = TestGame.Start(save => save.AtLevel(12).WithCoins(balance).WithGems(balance).WithStreakDayDue(7));
        List<long> seen = [];
        game.Stepped += () => seen.Add(Amount(game.TextOf(label)));

        game.Press("Day7/Today/ClaimButton");
        game.Wait(0.5f);
        Assert.All(seen, amount => Assert.Equal(balance, amount));
        game.WaitUntil(() => !game.IsShown(nameof(DailyRewardsDialog)));

        Assert.Equal(seen.Order(), seen);
        Assert.Contains(seen, amount => amount > balance && amount < after);
        Assert.Equal(after, seen[^1]);
    }

    /// <summary>Reads "1,284", "123K" or "1234/12000" back, as far as the label wrote it.</summary>
    private static long Amount(string text)
    {
        string amount = text.Split('/')[0];
        long unit = amount.EndsWith('K') ? 1_000 : amount.EndsWith('M') ? 1_000_000 : 1;
        return long.Parse(amount.TrimEnd('K', 'M').Replace(",", ""), CultureInfo.InvariantCulture) * unit;
    }
}
