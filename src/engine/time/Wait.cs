using System.Runtime.CompilerServices;

namespace CrateMarch.Engine;

/// <summary>
/// What a routine yields, or a task awaits. Every wait but <see cref="EndOfFrame"/> lasts at least until the next step.
/// </summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, Func<bool>? condition = null) =>
        (Kind, Length, Condition) = (kind, seconds, condition);

    /// <summary>Ends in the next step, even while game time stands.</summary>
    public static Wait NextFrame => new(WaitKind.NextFrame);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Length { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Game time.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public Awaiter GetAwaiter() => new(this);

    public readonly struct Awaiter(Wait wait) : INotifyCompletion
    {
        public bool IsCompleted => false;

        public void OnCompleted(Action continuation) => Scheduler.Call(wait, continuation);

        public void GetResult() { }
    }
}

internal enum WaitKind { NextFrame, EndOfFrame, GameTime, RealTime, Condition }
