using static System.FormattableString;

namespace CrateMarch.Driver;

/// <summary>What a soak has done and where it has been: counted always, and told move by move in a replay.</summary>
public sealed class Journal(TextWriter? trace)
{
    public long Steps { get; set; }
    public Dictionary<string, int> Reached { get; } = [];

    public double Seconds => (double)Steps / Clock.StepsPerSecond;

    /// <summary>Where the game stands, for the report of a failure.</summary>
    public static string Whereabouts => Stage.SceneName != MainScene.Scene.Name || !GMgr.Instance.Exists()
        ? $"in {Stage.SceneName}"
        : $"level counter {Storage.LevelTotal.Value}, {BotAttendant.Phase}";

    public void Count(string what, string detail = "")
    {
        Reached[what] = Reached.GetValueOrDefault(what) + 1;
        trace?.WriteLine(Invariant($"{Seconds,8:0.00}  {what} {detail} ({Whereabouts})"));
    }
}
