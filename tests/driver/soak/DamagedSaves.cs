using System.Text.Json;
using System.Text.Json.Nodes;
using Drovik.Meta;

namespace CrateMarch.Driver;

/// <param name="Json">What stands in the file in place of the key's value.</param>
public sealed record Damage(string Key, string Json)
{
    public override string ToString() => $"{Key} = {Json}";
}

/// <summary>Starts on a seasoned player's save in which one value is of the wrong kind or out of range, and plays on.</summary>
public static class DamagedSaves
{
    private static readonly string[] InPlaceOfNumbers =
        ["\"NaN\"", "[1]", "0.5", "-7", "1000", $"{int.MinValue}", $"{int.MaxValue}", "1e30"];

    private static readonly string[] InPlaceOfTexts =
    [
        "7", "{}", "\"\"", "\"NaN\"", "\"<size=NaN>{0}\"", "\"-7\"", $"\"{long.MinValue}\"", $"\"{long.MaxValue}\"",
        $"\"{DateTime.MaxValue.Ticks}\"", "\"1\"",
    ];

    /// <summary>The keys that begin like this hold what a player has worked for.</summary>
    private static readonly string[] Progress =
        ["level_total", "currency_", "_CurrencyGem", "Meta_", "MenuCube", "Player_", "Current_League", "exp_reward_claimed"];

    private static readonly Lazy<JsonObject> Sound = new(PlaySoundSave);

    public static IReadOnlyList<Damage> All => field ??=
    [
        .. from entry in Sound.Value
           from json in entry.Value!.GetValueKind() == JsonValueKind.String ? InPlaceOfTexts : InPlaceOfNumbers
           select new Damage(entry.Key, json),
    ];

    public static SoakResult Play(Damage damage, TextWriter? trace = null)
    {
        var save = Sound.Value.DeepClone().AsObject();
        save[damage.Key] = JsonNode.Parse(damage.Json);
        return Soak.Run(seed: 1, trace, (setup, _) => setup.WithSaveFile(save), soak =>
        {
            CheckProgress(spared: key => key != damage.Key && !(CellOf(key) is { } cell && cell == CellOf(damage.Key)));
            soak.Tour();
        });
    }

    private static string? CellOf(string key) => key.StartsWith("MenuCube") ? string.Concat(key.Where(char.IsDigit)) : null;

    private static void CheckProgress(Func<string, bool> spared)
    {
        foreach (var (key, value) in Sound.Value.Where(entry => spared(entry.Key) && Progress.Any(entry.Key.StartsWith)))
        {
            string now = value!.GetValueKind() == JsonValueKind.String ? Preferences.GetString(key) : $"{Preferences.GetInt(key)}";

            // A grant that was parked is paid at the start, so a balance may well have grown.
            bool grew = long.TryParse(now, out long number) && number > long.Parse($"{value}") && !key.StartsWith("MenuCube");
            if (now != $"{value}" && !grew) throw new SoakFailure($"Progress was lost: {key} went from {value} to {now}");
        }
    }

    /// <summary>Has the game itself write its keys, so that a new one is tried without being listed here.</summary>
    private static JsonObject PlaySoundSave()
    {
        using var game = TestGame.Start(save => save.AtLevel(24).WithCoins(5000).WithGems(3000).WithKeys(2, 2).WithExperience(9)
            .WithEquipment(30).WithSpecialCubes(2, MenuCubeType.Fire, MenuCubeType.Electric).WithMenuCube(0, 28)
            .InLeague(1, 5000).WithStreakDayDue(3).WithQuestsDue());
        var soak = new Soak(game, new Dice(1), new Journal(null), new Census());
        soak.Tour();
        WriteDefaults();
        DialogMgr.Instance.CloseAllDialogs();
        game.Wait(2);
        soak.Restart(TimeSpan.Zero);
        return JsonNode.Parse(File.ReadAllText(game.Folder.PathOf(SaveStore.FileName)))!.AsObject();
    }

    /// <summary>Stores the values that play has only read so far.</summary>
    internal static void WriteDefaults()
    {
        foreach (var kind in Enum.GetValues<RewardType>()[1..3]) RewardManager.ForcedCubeAmounts.Increase(kind, 0);
        Preferences.SetInt(LeaderboardLayoutView.RankKey, 500);
        Preferences.SetInt(ResolutionScript.DeveloperModeForcedByUserKey, 0);
        GMgr.Instance.coinsAnimationCount += 0;
        GMgr.Instance.gemsAnimationCount += 0;
        foreach (var field in Census.StaticFieldsWith(nameof(Storage.LevelTotal.OnValueChanged)))
        {
            dynamic property = field.GetValue(null)!;
            property.Set(property.Get());
        }
    }
}
