namespace CrateMarch;

// The ladder of classes, and where the player stands on it.
public sealed partial class LeagueDialog
{
    /// <summary>The highest class has nowhere to be promoted to, whatever the trophies.</summary>
    public static bool IsPromotionAvailable => !IsInHighestClass && Storage.CurrencyTrophies.Value > GetCurrentClass().MaxPoints;

    private static bool IsInHighestClass => GetCurrentClass() == GetHighestClass();

    /// <summary>The stored index, brought into the list.</summary>
    private static int ClassIndex => Math.Clamp(Storage.CurrentLeagueIndex.Value, 0, Const.Templates.LeagueClasses.Count - 1);

    public static LeagueClass GetCurrentClass() => Const.Templates.LeagueClasses[ClassIndex];

    public static LeagueClass GetHighestClass() => Const.Templates.LeagueClasses[^1];

    /// <summary>One rung of the ladder: its range of trophies, and what a promotion out of it pays.</summary>
    /// <param name="ChestRewards">Epic chests.</param>
    public sealed record LeagueClass(
        int LeagueNumber, Sprite Icon, int MinPoints, int MaxPoints, int ChestRewards, int GemsRewards, int CoinsRewards);
}
