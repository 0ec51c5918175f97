using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ostrel.PersistenceStorage;

namespace CrateMarch.Driver;

/// <summary>
/// Every value of a seasoned player's save, one at a time, at -7, at the largest of its kind and as a text that is no number,
/// under the balancing bot for a few levels. Whatever a number says, the game must start, play on and keep the level counter.
/// </summary>
public static class DamagedNumbers
{
    public const int Counter = 40;

    /// <summary>Enough to come past the next boss.</summary>
    public const int Levels = 8;

    private static readonly Lazy<JsonObject> Sound = new(PlaySoundSave);

    private static readonly Lazy<HashSet<string>> FloatKeys = new(() =>
    [
        .. from field in Census.StaticFieldsWith(nameof(Storage.LevelTotal.OnValueChanged))
           let property = field.GetValue(null) as FloatProperty
           where property is not null
           select property.Key,
    ]);

    public static IReadOnlyList<Damage> All => field ??=
    [
        .. from entry in Sound.Value
           from json in entry.Value!.GetValueKind() == JsonValueKind.String
               ? ["\"-7\"", $"\"{long.MaxValue}\"", "\"many\""]
               : new[] { "-7", LargestNumberOf(entry.Key), "\"many\"" }
           select new Damage(entry.Key, json),
    ];

    /// <param name="trace">Is told of every level won.</param>
    public static SoakResult Play(Damage damage, TextWriter? trace = null)
    {
        var save = Sound.Value.DeepClone().AsObject();
        save[damage.Key] = JsonNode.Parse(damage.Json);
        var journal = new Journal(null);
        string? failure = null;
        try
        {
            using var game = TestGame.LaunchBot(Counter + Levels, setup => setup.WithSaveFile(save), progress: trace);
            game.Stepped += () => journal.Steps++;
            GMgr.OnLevelEnded.Listen(() => journal.Count("level won"));
            game.WaitForBot();
            if (damage.Key != "level_total" && Storage.LevelTotal.Value != Counter + Levels)
                throw new SoakFailure($"The level counter went from {Counter} to {Storage.LevelTotal.Value}");
        }
        catch (Exception error)
        {
            failure = $"{(error is SoakFailure ? error.Message : error)}\n   after {journal.Seconds:0.00} s, {Journal.Whereabouts}";
        }
        return new SoakResult(journal.Seconds, failure, journal.Reached, []);
    }

    /// <summary>A float's largest where the game stores a fraction, an int's elsewhere.</summary>
    private static string LargestNumberOf(string key) =>
        FloatKeys.Value.Contains(key) ? float.MaxValue.ToString("R", CultureInfo.InvariantCulture) : $"{int.MaxValue}";

    /// <summary>Has the game itself write its keys, so that a new one is tried without being listed here.</summary>
    private static JsonObject PlaySoundSave()
    {
        using var game = TestGame.Start(save => save.AtLevel(Counter - 1).WithCoins(5000).WithGems(3000).WithKeys(2, 2)
            .WithExperience(12).WithEquipment(120).WithSpecialCubes(3, MenuCubeType.Fire, MenuCubeType.Electric)
            .WithMenuCube(0, 28).InLeague(1, 5000).WithStreakDayDue(3).WithQuestsDue());
        var soak = new Soak(game, new Dice(1), new Journal(null), new Census());
        soak.Tour();
        DamagedSaves.WriteDefaults();
        DialogMgr.Instance.CloseAllDialogs();
        game.Wait(2);
        soak.Restart(TimeSpan.Zero);
        return JsonNode.Parse(File.ReadAllText(game.Folder.PathOf(SaveStore.FileName)))!.AsObject();
    }
}
