namespace CrateMarch.Driver;

/// <summary>Runs the engine without a window, from a state as fresh as a new process, in a data folder of its own.</summary>
public partial class TestRun : IDisposable
{
    private static readonly StaticImage Fresh = StaticImage.Capture(
        typeof(Runtime).Assembly, System.Reflection.Assembly.Load("CrateMarch.Publisher"), typeof(Game).Assembly);

    private readonly List<LogLine> log = [];
    private bool running;

    /// <summary>After every step, whichever move took it.</summary>
    public event Action? Stepped;

    public TempFolder Folder { get; } = new();
    public TestCalendar Calendar { get; } = new();
    public TestDevices Devices { get; } = new();
    public TestDisk Disk { get; } = new();

    /// <summary>Every line logged so far, across restarts.</summary>
    public IReadOnlyList<LogLine> Logged
    {
        get
        {
            lock (log) return [.. log];
        }
    }

    /// <summary>Starts with one scene of the test's own, or with none.</summary>
    public static TestRun Start(Action? scene = null, params Scene[] others) => StartWith(host => host, scene, others);

    /// <summary>Starts on a machine that differs from the usual one.</summary>
    public static TestRun StartWith(Func<Host, Host> adjust, Action? scene = null, params Scene[] others)
    {
        var run = new TestRun();
        Runtime.Start(adjust(run.FreshHost()), [new Scene("Test", scene ?? (() => { })), .. others]);
        return run;
    }

    public bool HasLogged(string text) => Logged.Any(line => line.Text.Contains(text, StringComparison.Ordinal));

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            Runtime.Step();
            Calendar.Advance(TimeSpan.FromSeconds(Clock.UnscaledDelta));
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Clock.StepsPerSecond));

    public void WaitUntil(
        Func<bool> condition, float seconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float left = seconds * Clock.StepsPerSecond; !condition(); left--)
        {
            if (left <= 0) throw new TimeoutException($"Still not true after {seconds} s: {what}");
            Step();
        }
    }

    /// <summary>
    /// As <see cref="WaitUntil"/>, for what the save's writer brings about off the main thread: each step also gives it a
    /// millisecond of real time.
    /// </summary>
    public void WaitForWriter(
        Func<bool> condition, float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "") =>
        WaitUntil(
            () =>
            {
                Thread.Sleep(1);
                return condition();
            },
            seconds,
            what);

    public void Dispose()
    {
        Stop();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Closes what is running and wipes every static.</summary>
    protected Host FreshHost()
    {
        Stop();
        Fresh.Restore();
        running = true;
        Log.Written += line =>
        {
            lock (log) log.Add(line);
        };
        return new Host(Folder.Path)
        {
            Calendar = Calendar,
            Seed = 1,
            Audio = Devices,
            Haptics = Devices,
            OpenLink = Devices.Links.Add,
            WriteSave = Disk.Write,
        };
    }

    /// <summary>Closes the game as closing its window would.</summary>
    protected void Stop()
    {
        if (running) Runtime.Stop();
        running = false;
    }
}
