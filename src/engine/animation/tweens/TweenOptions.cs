namespace CrateMarch.Engine;

/// <summary>The settings of a tween. Set them before it starts, and before it is put into a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Out-quad unless set; linear for a sequence.</summary>
        public T Ease(Curve ease) => Set(tween, ease, static (t, value) => t.EaseCurve = value);

        /// <summary>Waits once, before the first loop.</summary>
        public T Delay(float seconds) => Set(tween, seconds, static (t, value) => t.StartDelay = value);

        /// <summary>Takes the end value as a distance from the start value.</summary>
        public T Relative() => Set(tween, true, static (t, value) => t.IsRelative = value);

        /// <summary>Plays several times, each from the start.</summary>
        public T Loop(int times = Tween.Forever) => Set(tween, times, static (t, value) => t.LoopCount = value);

        /// <summary>Plays there and back again; each way counts as one time.</summary>
        public T Yoyo(int times = Tween.Forever) => Set(tween.Loop(times), true, static (t, value) => t.IsYoyo = value);

        /// <summary>May be changed while the tween plays.</summary>
        public T AtSpeed(float speed) => Set(tween, speed, static (t, value) => t.Speed = value);

        /// <summary>Runs on real time, whatever the time scale.</summary>
        public T Unscaled() => Set(tween, true, static (t, value) => t.IsUnscaled = value);

        /// <summary>Survives its completion, to be restarted.</summary>
        public T Reusable() => Set(tween, true, static (t, value) => t.IsReusable = value);

        public T Pause() => Set(tween, true, static (t, value) => t.IsPaused = value);

        /// <summary>Dies with <paramref name="owner"/> as well as with its target.</summary>
        public T OwnedBy(IMortal owner) => Set(tween, owner, static (t, value) => t.Owner = value);

        public T OnUpdate(Action action) => Set(tween, action, static (t, value) => t.Updated = value);

        public T OnComplete(Action action) => Set(tween, action, static (t, value) => t.Completed = value);
    }

    private static T Set<T, TValue>(T tween, TValue value, Action<Tween, TValue> set) where T : Tween
    {
        set(tween, value);
        return tween;
    }
}
