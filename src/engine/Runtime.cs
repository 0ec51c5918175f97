namespace CrateMarch.Engine;

/// <summary>Starts the engine and takes its steps.</summary>
public static class Runtime
{
    /// <summary>A longer stall is skipped instead of being caught up with.</summary>
    private const double MaxCatchUp = 0.1;

    private static Host? host;
    private static MainThread? mainThread;
    private static SynchronizationContext? outerContext;
    private static double owed;
    private static (int Frames, double Seconds) counted;

    public static Host Host => host ?? throw new InvalidOperationException("The engine has not been started");

    /// <summary>The game asked to be closed.</summary>
    public static bool QuitRequested { get; set; }

    /// <summary>How often <see cref="Advance"/> has lately been called in a second: once for each drawn frame.</summary>
    public static int FrameRate { get; private set; }

    /// <summary>What is alive right now; these must stay level however long the game is played.</summary>
    public static (int Nodes, int Routines, int Tweens) Census => (Stage.NodeCount, Scheduler.Count, Tweens.Count);

    /// <summary>Opens the save and loads the first of the scenes.</summary>
    public static void Start(Host outside, IReadOnlyList<Scene> scenes)
    {
        host = outside;
        Faults.AreLogged = outside.SurvivesFaults;
        outerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(mainThread = new MainThread());
        Random.Start(outside.Seed);
        Screen.RequestResolution(outside.ScreenSize.Width, outside.ScreenSize.Height);
        Screen.BeginStep();
        Preferences.Open(outside.DataFolder, outside.WriteSave);
        Stage.Start(scenes);
    }

    /// <summary>Takes as many steps as <paramref name="realSeconds"/> are worth at the current time scale.</summary>
    public static void Advance(double realSeconds)
    {
        CountFrame(realSeconds);
        owed = Math.Min(owed + realSeconds, Math.Max(MaxCatchUp, Clock.RealStepLength));
        // A quarter of a step may be borrowed, so that a display running at the step rate gets exactly one step a frame.
        while (owed >= Clock.RealStepLength * 0.75)
        {
            owed -= Clock.RealStepLength;
            Step();
        }
    }

    public static void Step()
    {
        Clock.BeginStep();
        Faults.Guard(Screen.BeginStep);
        Faults.Guard(Input.BeginStep);
        Hooks.RunFirstFrames();
        Physics.MarkStarts();
        Hooks.RunFrames();
        Scheduler.RunDue();
        mainThread!.RunPosted();
        Tweens.Step();
        Physics.Step();
        Hooks.RunLateFrames();
        Scheduler.RunEndOfFrame();
        Faults.Guard(Stage.EndStep);
        Preferences.EndStep();
    }

    /// <summary>Returns when the save is on disk.</summary>
    public static void Stop()
    {
        Preferences.Close();
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    private static void CountFrame(double realSeconds)
    {
        counted = (counted.Frames + 1, counted.Seconds + realSeconds);
        if (counted.Seconds < 0.5) return;
        FrameRate = (int)Math.Round(counted.Frames / counted.Seconds);
        counted = default;
    }
}
