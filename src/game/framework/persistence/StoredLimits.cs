namespace CrateMarch;

/// <summary>Bounds that many stored numbers share.</summary>
public static class StoredLimits
{
    // Far beyond any player, and small enough for the rules to add and multiply without an overflow.
    public const int MostLevels = 100_000;
    public const int MostItems = 100_000_000;
    public const long MostMoney = 1_000_000_000_000_000;

    /// <summary>
    /// A cube fires its whole value in a finish, and the bot's cubes fire theirs on every turn, one unit for each point. With
    /// the whole army at this value a turn still plays in seconds, where at 5000 it took minutes; merging goes nowhere near.
    /// </summary>
    public const int MostPower = 1000;

    /// <summary>Each level of the income upgrade adds a tenth to a level's coins.</summary>
    public const int MostUpgrades = 5000;

    /// <summary>What is counted up from nothing: levels, turns, purchases.</summary>
    public static Bounds<int> Levels { get; } = Bounds.Of(0, MostLevels);

    /// <summary>What is earned and spent in amounts: keys, points, cubes owed.</summary>
    public static Bounds<int> Items { get; } = Bounds.Of(0, MostItems);

    public static Bounds<long> Money { get; } = Bounds.Of(0L, MostMoney);

    /// <summary>A cube's value, and the upgrade that adds to the merge cubes' value before the meta-game.</summary>
    public static Bounds<int> Power { get; } = Bounds.Of(0, MostPower);
}
