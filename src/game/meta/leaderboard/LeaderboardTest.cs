/*
 * Steps through Idle, Playing and AfterGame by calls to StartGame and EndGame, each ignored
 * outside its own phase, while Frame writes the phase to the label.
 */
namespace Drovik.Meta;

/// <summary>A pretend game for demonstrating the leaderboard. No scene holds it.</summary>
public sealed class LeaderboardTest(Label status) : Component
{
    private Phase phase;
    private float secondsPlayed;

    private enum Phase { Idle, Playing, AfterGame }

    public string PlayerName { get; init; } = "Player";
    public int Score { get; private set; } = 2000;

    public void StartGame()
    {
        if (phase == Phase.Idle) phase = Phase.Playing;
    }

    public void EndGame()
    {
        if (phase != Phase.Playing) return;
        Score += Random.Range(500, 1000);
        phase = Phase.AfterGame;
    }

    protected override void FirstFrame() => Preferences.DeleteKey(LeaderboardLayoutView.RankKey);

    /// <summary>
    /// Just the matching arm is evaluated, so the seconds grow only while playing, as part of
    /// building the text.
    /// </summary>
    protected override void Frame() => status.Text = phase switch
    {
        Phase.Idle => "Start a new game!",
        Phase.Playing => $"Playing : {secondsPlayed += Clock.Delta:F2}s",
        _ => "Your placement is being calculated!",
    };
}
