using System.Diagnostics;
using System.Text.RegularExpressions;

namespace CrateMarch.Workbench;

/// <summary>
/// The built game, started as a player starts it, in a window with software rendering: the time from its start to its first
/// level, the memory that it takes while the bot plays, and the frames that it draws while minimised.
/// </summary>
internal static partial class StartUp
{
    private const int Starts = 3;
    private const double StartBudget = 3, MemoryBudget = 400;
    private const string FirstLevelLine = "Analytics: game interactable";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60), PlayTime = TimeSpan.FromSeconds(20);

    public static void Measure(string executable, Budgets budgets)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Budgets.Skip("the built game", "there is no display, so run the bench under xvfb-run");
            return;
        }
        if (!File.Exists(executable)) throw new LaunchException($"there is no {executable}; --game names the built game");

        var seconds = new List<double>();
        for (int start = 0; start < Starts; start++)
        {
            using var game = new Started(executable);
            seconds.Add(game.AwaitLog(FirstLevelLine).TotalSeconds);
        }
        Console.WriteLine($"  from the start to the first level: {string.Join(", ", seconds.Select(s => $"{s:F2} s"))}");
        budgets.Check("first level on screen, slowest", seconds.Max(), StartBudget, "s");

        using var bot = new Started(executable, "--bot");
        bot.AwaitLog(FirstLevelLine);
        double most = 0;
        for (var playing = Stopwatch.StartNew(); playing.Elapsed < PlayTime; Thread.Sleep(250)) most = Math.Max(most, bot.Megabytes.Now);
        Console.WriteLine($"  the most that the process ever held, start-up included: {bot.Megabytes.Peak:F0} MB");
        budgets.Check("working set while the bot plays", most, MemoryBudget, "MB");
        MeasureMinimised(bot, budgets);
    }

    /// <summary>
    /// With no window manager there is nobody to honour a request to minimise, so the window is unmapped, which is what a
    /// window manager does to minimise it. The game logs how many frames it had drawn as it was minimised and restored.
    /// </summary>
    private static void MeasureMinimised(Started game, Budgets budgets)
    {
        if (!File.Exists("/usr/bin/xdotool"))
        {
            Budgets.Skip("frames drawn while minimised", "xdotool is not installed");
            return;
        }
        string window = Xdo($"search --all --onlyvisible --pid {game.Id} --name Crate");
        Xdo($"windowunmap {window}");
        game.AwaitLog("Minimised after");
        Thread.Sleep(TimeSpan.FromSeconds(2));
        Xdo($"windowmap {window}");
        game.AwaitLog("Restored after");
        var frames = FrameCount().Matches(game.Log).Select(match => int.Parse(match.Groups[1].Value)).ToArray();
        budgets.Check("frames drawn in 2 s minimised", frames[1] - frames[0], 0, "frames");
    }

    private static string Xdo(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands.Split(' ')) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        return output;
    }

    [GeneratedRegex(@"(?:Minimised|Restored) after (\d+) frames")]
    private static partial Regex FrameCount();

    /// <summary>A run of the game on a data folder of its own, which ends when this is disposed of.</summary>
    private sealed class Started : IDisposable
    {
        private readonly TempFolder folder = new();
        private readonly Stopwatch sinceStart = new();
        private readonly Process process;

        public Started(string executable, params string[] arguments)
        {
            var start = new ProcessStartInfo(executable, ["--data-dir", folder.Path, "--window", "540x960", .. arguments]);
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
            start.Environment.Remove("WAYLAND_DISPLAY");
            sinceStart.Start();
            process = Process.Start(start)!;
        }

        public int Id => process.Id;

        public (double Now, double Peak) Megabytes
        {
            get
            {
                process.Refresh();
                return (process.WorkingSet64 / (1024.0 * 1024), process.PeakWorkingSet64 / (1024.0 * 1024));
            }
        }

        public string Log
        {
            get
            {
                string file = folder.PathOf("crate-march.log");
                if (!File.Exists(file)) return "";
                using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
                return reader.ReadToEnd();
            }
        }

        /// <returns>How long after the start the line was there.</returns>
        public TimeSpan AwaitLog(string text)
        {
            while (!Log.Contains(text, StringComparison.Ordinal))
            {
                if (process.HasExited) throw new LaunchException($"the game ended with {process.ExitCode} before \"{text}\"");
                if (sinceStart.Elapsed > Patience) throw new LaunchException($"the game never logged \"{text}\"");
                Thread.Sleep(5);
            }
            return sinceStart.Elapsed;
        }

        public void Dispose()
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
            folder.Dispose();
        }
    }
}
