using System.Globalization;

namespace CrateMarch;

/// <summary>
/// Brings stored numbers that no play can lead to back into range, once at the start, so that the rules need not doubt them.
/// A value of the wrong kind needs no repair: it reads as its default.
/// </summary>
public static class SaveRepair
{
    // Far beyond any player, and small enough for the rules to add and multiply without an overflow.
    private const int MostLevels = 100_000;
    private const int MostItems = 100_000_000;
    private const long MostMoney = 1_000_000_000_000_000;

    /// <summary>A finish fires a cube's whole value, one unit a step at most, and has to come to an end.</summary>
    private const int MostPower = 5000;

    /// <summary>By the beginning of the key, which takes in whole families.</summary>
    private static readonly (string Prefix, long Min, long Max)[] Ranges =
    [
        ("level_total", 0, MostLevels),
        ("Player_Level", 1, MostLevels),
        ("MenuCubeLevel", 0, MostPower),
        ("Incremental", 0, MostPower),
        ("CubesPurchased", 0, MostLevels),
        ("currency_main", 0, MostMoney),
        ("_CurrencyGem", 0, MostMoney),
        ("currency_trophies", -MostItems, MostItems),
        ("Meta_", 0, MostItems),
        ("parked_grant_", 0, MostItems),
        ("quest_", 0, MostItems),
        ("ExpAmountToNextLevel", 0, MostItems),
        ("TotalCubesBroken", 0, MostItems),
        ("ConsecutiveLoginDays", -1, GMgr.StreakLength - 1),
    ];

    public static void Run()
    {
        foreach (string key in Preferences.Keys)
        {
            foreach (var (prefix, min, max) in Ranges)
            {
                if (key.StartsWith(prefix, StringComparison.Ordinal)) Limit(key, min, max);
            }
        }
    }

    /// <summary>Sums of money are stored as text, and all else as whole numbers.</summary>
    private static void Limit(string key, long min, long max)
    {
        bool isText = long.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, out long stored);
        if (!isText) stored = Preferences.GetInt(key, (int)min);
        long sound = Math.Clamp(stored, min, max);
        if (sound == stored) return;

        Log.Warning($"{stored} is out of range for {key}, and becomes {sound}");
        if (isText) Preferences.SetString(key, sound.ToString(CultureInfo.InvariantCulture));
        else Preferences.SetInt(key, (int)sound);
    }
}
