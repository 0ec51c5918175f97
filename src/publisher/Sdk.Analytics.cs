/*
 * Turns analytics events into log lines: the public methods format their text and pass it to
 * Report, which writes it whatever LogEnabled says. UserId is looked up on first use and then kept
 * in userId.
 */
using static System.FormattableString;

namespace CrateMarch.Publisher;

public enum AnalyticsProvider { Publisher, Partner }

public static partial class Sdk
{
    private static string? userId;

    /// <summary>Random, and the same for as long as the data folder is kept.</summary>
    public static string UserId => userId ??= LocalUser.ReadOrCreateId();

    public static void GameInteractable() => Report("game interactable");

    public static void GameStarted(string level) => Report($"game started, level {level}");

    public static void GameFinished(bool won, float score, string level) =>
        Report(Invariant($"game finished, {(won ? "won" : "lost")}, score {score}, level {level}"));

    public static void TrackCustomEvent(
        string name, IReadOnlyDictionary<string, object>? properties, string type, IEnumerable<AnalyticsProvider> providers)
    {
        // Null properties leave the braces empty. A score of 2.5 gives {score=2.5} under any
        // culture, because Invariant fixes the decimal point.
        var pairs = properties?.Select(pair => Invariant($"{pair.Key}={pair.Value}")) ?? [];
        Report($"{type} event {name} for {string.Join(" and ", providers)} {{{string.Join(", ", pairs)}}}");
    }

    private static void Report(string text) => Log.Info($"Analytics: {text}");
}
