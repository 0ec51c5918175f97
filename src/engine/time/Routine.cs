namespace CrateMarch.Engine;

/// <summary>A running routine: code that the engine resumes after each <see cref="Wait"/>.</summary>
public sealed class Routine
{
    // Lengths such as 0.3 s are a whole number of steps, give or take the rounding of a float.
    private const double Slack = 1e-3;

    private readonly Component? owner;
    private readonly int epoch;
    private readonly IEnumerator<Wait> steps;
    private bool ended;
    private Wait wait;
    private long waitingSince;
    private double dueAt;

    internal Routine(Component? owner, IEnumerator<Wait> steps)
    {
        (this.owner, this.steps) = (owner, steps);
        epoch = owner?.RoutineEpoch ?? 0;
        ended = owner is { Node.ActiveInScene: false };
    }

    public bool IsRunning => !ended && (owner is null || owner.RoutineEpoch == epoch);

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => ended = true;

    internal void ResumeIfDue()
    {
        if (IsRunning && waitingSince != Clock.FrameCount && IsDue()) Resume();
    }

    internal void Resume()
    {
        if (!IsRunning) return;
        bool goesOn = false;
        try
        {
            goesOn = steps.MoveNext();
        }
        finally
        {
            ended |= !goesOn;
        }
        if (!goesOn) return;

        wait = steps.Current;
        waitingSince = Clock.FrameCount;
        dueAt = wait.Kind == WaitKind.RealTime
            ? Clock.UnscaledTime + wait.Length - Slack * Clock.StepLength
            : Clock.Ticks + (double)wait.Length * Clock.StepsPerSecond - Slack;
    }

    private bool IsDue() => wait.Kind switch
    {
        WaitKind.NextFrame => true,
        WaitKind.GameTime => Clock.Ticks >= dueAt,
        WaitKind.RealTime => Clock.UnscaledTime >= dueAt,
        WaitKind.Condition => Ask(wait.Condition!),
        _ => false,
    };

    /// <summary>A condition that throws ends the routine, as its own code would.</summary>
    private bool Ask(Func<bool> condition)
    {
        try
        {
            return condition();
        }
        catch
        {
            ended = true;
            throw;
        }
    }
}
