namespace CrateMarch;

/// <summary>
/// Takes one value of its node to a target after a delay. A new change replaces the running one and its callback.
/// </summary>
public abstract class TimedChange : Component
{
    private const float ShortestTime = 0.000001f;

    private float currentTime;
    private float targetTime = 1;
    private float delayLeft;
    private Action? onComplete;

    protected bool IsRunning { get; set; }

    protected void Begin(float time, float delay, Action? completed)
    {
        (currentTime, targetTime) = (0, time > 0 ? time : ShortestTime);
        (delayLeft, onComplete, IsRunning) = (delay, completed, true);
    }

    protected abstract void Show(float progress, bool isLast);

    protected override void Frame()
    {
        if (!IsRunning) return;
        if (delayLeft > 0)
        {
            delayLeft -= Clock.Delta;
            return;
        }

        currentTime = MathF.Min(currentTime + Clock.Delta, targetTime);
        float progress = currentTime / targetTime;
        IsRunning = progress <= 0.99f;
        Show(progress, isLast: !IsRunning);
        if (!IsRunning) onComplete?.Invoke();
    }
}
