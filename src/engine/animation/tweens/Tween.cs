namespace CrateMarch.Engine;

/// <summary>
/// Something that plays over time. It starts by itself with the next tween phase, unless it is paused or put into a
/// <see cref="Sequence"/>. Its settings are the fluent methods of <see cref="TweenOptions"/>.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    /// <summary>Forgives the rounding of summed steps, so that 0.3 s end on the 18th step.</summary>
    private protected const float Slack = 1e-4f;

    private double elapsed;
    private long cycle;

    /// <summary>Inside <see cref="Complete"/>, whose callbacks may well ask for it again.</summary>
    private bool completing;

    private protected Tween(object? target, Curve ease)
    {
        (Target, EaseCurve) = (target, ease);
        Tweens.Add(this);
    }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    public bool IsKilled { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsPlaying => !IsKilled && !IsComplete && !IsPaused && TargetExists;

    internal object? Target { get; }
    internal IMortal? Owner { get; set; }
    internal Curve EaseCurve { get; set; }
    internal float StartDelay { get; set; }
    internal float Speed { get; set; } = 1;
    internal int LoopCount { get; set; } = 1;
    internal bool IsYoyo { get; set; }
    internal bool IsRelative { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsReusable { get; set; }
    internal bool IsPaused { get; set; }
    internal bool IsNested { get; set; }

    /// <summary>In the list of tweens that the tween phase goes through.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Out of that list while it is paused or kept to be restarted, and found by its target.</summary>
    internal bool IsWaiting { get; set; }
    internal bool HasBegun { get; private set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }

    internal bool TargetExists => Target is not IMortal { IsAlive: false } && Owner is not { IsAlive: false };
    internal float FullLength => LoopCount == Forever ? float.PositiveInfinity : StartDelay + Duration * LoopCount;

    /// <summary>Rises whenever the tween is killed or moved, so that a pass in progress notices what its callback did.</summary>
    private protected int Version { get; private set; }

    public void Play()
    {
        IsPaused = false;
        Tweens.Add(this);
    }

    /// <param name="complete">Jump to the end first, as <see cref="Complete"/> does without callbacks.</param>
    public void Kill(bool complete = false)
    {
        if (complete && completing) return;
        if (complete) Complete();
        IsKilled = true;
        Version++;
        Tweens.StopWaiting(this);
    }

    /// <summary>Jumps to the end. The completion callback always runs; an endless tween has no end and plays on.</summary>
    /// <param name="withCallbacks">Also run the callbacks that a sequence has not reached yet.</param>
    public void Complete(bool withCallbacks = false)
    {
        if (completing || IsKilled || IsComplete || LoopCount == Forever || !TargetExists) return;
        completing = true;
        Seek(FullLength, withCallbacks);
        completing = false;
    }

    /// <summary>Puts everything back where it began, and pauses.</summary>
    public void Rewind()
    {
        if (IsKilled) return;
        Version++;
        (elapsed, cycle, IsComplete, IsPaused) = (0, 0, false, true);
        if (HasBegun && TargetExists) Reset();
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    internal void Advance()
    {
        float delta = (IsUnscaled ? Clock.UnscaledDelta : Clock.Delta) * Speed;
        if (delta > 0) Seek(elapsed + delta, withCallbacks: true);
    }

    internal void Seek(double time, bool withCallbacks)
    {
        int version = ++Version;
        double played = time - StartDelay;
        // During its delay a tween writes nothing, unless a sequence has just played it back there.
        bool waits = played < -Slack && elapsed - StartDelay < -Slack;
        elapsed = time;
        if (waits) return;
        if (!HasBegun)
        {
            HasBegun = true;
            Begin();
        }

        bool ends = time >= FullLength - Slack;
        long goal = ends || Duration <= 0 ? Math.Max(0, LoopCount - 1) : (long)(Math.Max(0, played) / Duration);
        while (cycle < goal)
        {
            ShowCycle(1, withCallbacks);
            if (Version != version) return;
            cycle++;
            if (!IsYoyo) Reset();
        }

        cycle = goal;
        ShowCycle(ends || Duration <= 0 ? 1 : Maths.Clamp01((float)(played / Duration - cycle)), withCallbacks);
        if (Version == version && Updated is not null) Faults.Guard(Updated);
        if (Version != version || IsComplete == ends) return;

        IsComplete = ends;
        if (!ends) return;
        if (Completed is not null && (withCallbacks || !IsNested)) Faults.Guard(Completed);
        // The callback may have restarted it.
        IsKilled |= IsComplete && !IsReusable && !IsNested;
    }

    /// <summary>Reads the start values.</summary>
    private protected virtual void Begin() { }

    /// <param name="progress">Already eased.</param>
    private protected abstract void Show(float progress, bool withCallbacks);

    private protected virtual void Reset() => Show(0, withCallbacks: false);

    private void ShowCycle(float progress, bool withCallbacks)
    {
        if (IsYoyo && cycle % 2 == 1) progress = 1 - progress;
        float eased = progress is 0 or 1 ? progress : EaseCurve.Evaluate(progress);
        Faults.Guard((tween: this, eased, withCallbacks), static call => call.tween.Show(call.eased, call.withCallbacks));
    }
}
