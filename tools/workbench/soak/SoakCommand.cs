using System.Collections.Concurrent;
using System.CommandLine;

namespace CrateMarch.Workbench;

/// <summary>Spreads <see cref="Soak"/> games over processes, or replays one.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "Game time in all.", DefaultValueFactory = _ => 2 };
        var first = new Option<int>("--first-seed") { Description = "The seeds count up from here.", DefaultValueFactory = _ => 1 };
        var processes = new Option<int>("--processes") { DefaultValueFactory = _ => Environment.ProcessorCount };
        var replay = new Option<int?>("--replay") { Description = "Plays one seed, and tells every move.", HelpName = "seed" };
        var worker = new Option<bool>("--worker") { Hidden = true };
        var command = new Command("soak", "Plays at random without a window, and prints the seed of any failure.")
        {
            hours, first, processes, replay, worker,
        };
        command.SetAction(parsed =>
        {
            var report = new SoakReport();
            if (parsed.GetValue(worker)) Worker.Serve(seed => Play(seed));
            else if (parsed.GetValue(replay) is { } seed) report.Add($"seed {seed}", Play(seed, Console.Out));
            else Spread(SeedsFor(parsed.GetValue(hours), parsed.GetValue(first)), parsed.GetValue(processes), report);
            report.Print();
            return report.Failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static SoakResult Play(int seed, TextWriter? trace = null) => Soak.Play(seed, Soak.MinutesOf(seed), trace);

    private static IEnumerable<int> SeedsFor(double hours, int first)
    {
        for (int seed = first, minutes = 0; minutes < hours * 60; minutes += Soak.MinutesOf(seed++)) yield return seed;
    }

    private static void Spread(IEnumerable<int> seeds, int processes, SoakReport report)
    {
        if (processes < 1) throw new LaunchException("--processes takes 1 or more");
        var waiting = new ConcurrentQueue<int>(seeds);
        Task.WaitAll(Enumerable.Range(0, processes).Select(_ => Task.Factory.StartNew(Drain, TaskCreationOptions.LongRunning)));

        void Drain()
        {
            using var worker = new Worker("soak", "--worker");
            while (waiting.TryDequeue(out int seed)) report.Add($"seed {seed}", worker.Play(seed));
        }
    }
}
