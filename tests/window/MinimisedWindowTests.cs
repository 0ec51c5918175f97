/*
 * Minimises, restores and minimises the real window again, and compares the frame counts that the
 * game logs at each change. Equal counts across the first pair mean that nothing was drawn while
 * minimised; a higher third count means that drawing resumed. For example, 120, 120 and 150 pass.
 */
using System.Text.RegularExpressions;

namespace CrateMarch.WindowTests;

public sealed partial class MinimisedWindowTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void DrawsNothingWhileMinimisedAndDrawsAgainOnceRestored()
    {
        using var game = GameWindow.Launch(folder.Path);
        game.WaitForLog("Analytics: game interactable");

        game.Minimise();
        // Waiting for each new log line keeps the changes apart, so that the position in the array
        // tells which change a count belongs to. The folder is new, so no earlier run adds lines.
        game.WaitUntil(() => FrameCounts(game).Length == 1);
        // Long enough for dozens of frames, had any been drawn.
        Thread.Sleep(1000);
        game.Restore();
        game.WaitUntil(() => FrameCounts(game).Length == 2);
        Thread.Sleep(500);
        game.Minimise();
        game.WaitUntil(() => FrameCounts(game).Length == 3);

        var (minimised, restored, again) = (FrameCounts(game)[0], FrameCounts(game)[1], FrameCounts(game)[2]);
        Assert.Equal(minimised, restored);
        Assert.True(again > restored, $"No frame was drawn after restoring, at {again}");
        Assert.DoesNotContain("Unhandled", game.Log);
    }

    /// <summary>The game logs how many frames it had drawn each time it is minimised or restored.</summary>
    private static int[] FrameCounts(GameWindow game) =>
        [.. FrameCount().Matches(game.Log).Select(match => int.Parse(match.Groups[1].Value))];

    [GeneratedRegex(@"(?:Minimised|Restored) after (\d+) frames")]
    private static partial Regex FrameCount();
}
