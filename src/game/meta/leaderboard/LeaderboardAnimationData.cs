namespace Drovik.Meta;

/// <summary>The timing of the climb, in seconds.</summary>
public sealed class LeaderboardAnimationData
{
    public float playerUpScaleDuration { get; set; } = 0.2f;
    public float playerUpScaleFactor { get; set; } = 1.1f;
    public float playerDownScaleDuration { get; set; } = 0.4f;

    /// <summary>Of the slide, however many ranks it passes.</summary>
    public float duration { get; set; } = 4;

    /// <summary>How long the new rank stays on the screen.</summary>
    public float waitingTime { get; set; } = 2.5f;

    public int WaitingTimeInMilliSeconds => (int)MathF.Round(waitingTime * 1000);
}
