namespace CrateMarch.Engine;

/// <summary>Time in fixed steps. A higher scale runs more steps, never longer ones, so speed cannot change an outcome.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;
    public const float StepLength = 1f / StepsPerSecond;

    /// <summary>How fast game time, and with it every tween, runs. At 0 input, drawing and unscaled time go on.</summary>
    public static float Scale { get; set => field = Math.Clamp(value, 0, 100); } = 1;

    /// <summary>Game seconds since the start.</summary>
    public static float Time => (float)((double)Ticks / StepsPerSecond);

    /// <summary>Game seconds in this step: <see cref="StepLength"/>, or 0 while time stands.</summary>
    public static float Delta { get; private set; }

    /// <summary>Real seconds since the start, as the steps taken account for them.</summary>
    public static double UnscaledTime { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Steps taken, also those in which game time stood.</summary>
    public static long FrameCount { get; private set; }

    /// <summary>The local date and time of the calendar that was handed in.</summary>
    public static DateTime Now => Runtime.Host.Calendar.GetLocalNow().LocalDateTime;

    /// <summary>Steps in which game time moved.</summary>
    internal static long Ticks { get; private set; }

    /// <summary>The real time that the next step stands for.</summary>
    internal static double RealStepLength => 1.0 / StepsPerSecond / (Stands ? 1 : Scale);

    private static bool Stands => Scale == 0 || Canvas.Modal is not null;

    internal static void BeginStep()
    {
        FrameCount++;
        UnscaledDelta = (float)RealStepLength;
        UnscaledTime += RealStepLength;
        Delta = Stands ? 0 : StepLength;
        if (!Stands) Ticks++;
    }
}
