namespace CrateMarch.Engine;

/// <summary>Tweens and callbacks on one timeline.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween? Tween, Action? Callback)> entries = [];
    private float lastStart;
    private float position;

    /// <summary>The entries before this one have been started; their callbacks do not run again until a rewind.</summary>
    private int reached;

    /// <param name="owner">The sequence dies with it. Without one it plays on, whatever is destroyed.</param>
    public Sequence(IMortal? owner) : base(target: null, Easing.Linear) => Owner = owner;

    /// <summary>Starts a tween at an offset from the sequence's start.</summary>
    public Sequence At(float seconds, Tween tween)
    {
        tween.IsNested = true;
        Tweens.StopWaiting(tween);
        if (tween.LoopCount == Forever) throw new ArgumentException("An endless tween cannot be part of a sequence");
        return Add(seconds, tween, null);
    }

    public Sequence At(float seconds, Action callback) => Add(seconds, null, callback);

    /// <summary>Starts a tween when all before it has ended.</summary>
    public Sequence Then(Tween tween) => At(lastStart = Duration, tween);

    public Sequence Then(Action callback) => At(lastStart = Duration, callback);

    /// <summary>Starts a tween together with the last <see cref="Then(Tween)"/>.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence ThenWait(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    private protected override void Show(float progress, bool withCallbacks)
    {
        float time = progress * Duration;
        bool backwards = time < position;
        position = time;
        if (backwards) ShowBackwards(time);
        else ShowForwards(time, withCallbacks);
    }

    private protected override void Reset()
    {
        // Last to first, so that of several tweens on one value the earliest has the last word.
        for (int i = reached - 1; i >= 0; i--) entries[i].Tween?.Rewind();
        (reached, position) = (0, 0);
    }

    private Sequence Add(float start, Tween? tween, Action? callback)
    {
        int index = entries.Count;
        while (index > reached && entries[index - 1].Start > start) index--;
        entries.Insert(index, (start, tween, callback));
        Duration = MathF.Max(Duration, start + (tween?.FullLength ?? 0));
        return this;
    }

    private void ShowForwards(float time, bool withCallbacks)
    {
        int version = Version;
        for (int i = 0; i < entries.Count && entries[i].Start <= time + Slack && Version == version; i++)
        {
            var (start, tween, callback) = entries[i];
            bool isNew = i >= reached;
            if (isNew) reached = i + 1;

            if (tween is { IsComplete: false, IsKilled: false, TargetExists: true }) tween.Seek(time - start, withCallbacks);
            else if (isNew && withCallbacks && callback is not null) Faults.Guard(callback);
        }
    }

    private void ShowBackwards(float time)
    {
        for (int i = reached - 1; i >= 0; i--)
        {
            var (start, tween, _) = entries[i];
            if (tween is not { IsKilled: false, TargetExists: true } || time >= start + tween.FullLength) continue;
            tween.Seek(MathF.Max(0, time - start), withCallbacks: false);
        }
    }
}
