/*
 * Builds the soak command, which runs in one of three ways. By default Spread starts worker
 * processes and hands them the numbers of a series; with --worker the process answers such
 * numbers, and with --replay it plays a single one with a trace. All three choose the series from
 * the same options, so a number means the same game in each. Results of spread and replayed games
 * meet in one SoakReport, which decides the exit code.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace CrateMarch.Workbench;

/// <summary>Spreads numbered games over processes, or replays one: random ones by seed, or those on damaged saves.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "Game time in all.", DefaultValueFactory = _ => 2 };
        var first = new Option<int>("--first-seed") { Description = "Seeds count up from here.", DefaultValueFactory = _ => 1 };
        var saves = new Option<bool>("--saves") { Description = "Starts on saves with one damaged value each instead." };
        var numbers = new Option<bool>("--numbers")
        {
            Description = $"Starts on saves at level counter {DamagedNumbers.Counter} with one value at -7, at its kind's largest or"
                + " no number, and lets the bot play on.",
        };
        var only = new Option<string>("--only") { Description = "Only the damage that has this text in its key or value." };
        var processes = new Option<int>("--processes") { DefaultValueFactory = _ => Environment.ProcessorCount };
        var replay = new Option<int?>("--replay") { Description = "Plays one seed or save, and tells every move." };
        var worker = new Option<bool>("--worker") { Hidden = true };
        var command = new Command("soak", "Plays at random without a window, and prints the seed of any failure.")
        {
            hours, first, saves, numbers, only, processes, replay, worker,
        };
        command.SetAction(parsed =>
        {
            // --numbers wins over --saves if both are given. --only filters just these two, while
            // --first-seed and --hours count just for seeds.
            var series = parsed.GetValue(numbers) ? Series.OfDamagedNumbers(parsed.GetValue(only) ?? "")
                : parsed.GetValue(saves) ? Series.OfDamagedSaves(parsed.GetValue(only) ?? "")
                : Series.OfSeeds(parsed.GetValue(first), parsed.GetValue(hours));
            var report = new SoakReport();
            if (parsed.GetValue(worker)) Worker.Serve(number => series.Play(number, null));
            else if (parsed.GetValue(replay) is { } number) report.Add(series.Name(number), series.Play(number, Console.Out));
            else Spread(series, parsed.GetValue(processes), report);
            report.Print();
            // Any failed game makes the exit code 1, so a calling script can tell.
            return report.Failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static void Spread(Series series, int processes, SoakReport report)
    {
        // With 0 no task would drain the queue, and the run would end as a success without a game
        // played.
        if (processes < 1) throw new LaunchException("--processes takes 1 or more");
        // One shared queue balances the load: a worker with short games simply takes more numbers.
        var waiting = new ConcurrentQueue<int>(series.Numbers);
        // Each task spends its time blocked on its worker's answer, so LongRunning asks for a
        // thread outside the pool.
        Task.WaitAll(Enumerable.Range(0, processes).Select(_ => Task.Factory.StartNew(Drain, TaskCreationOptions.LongRunning)));

        void Drain()
        {
            // The child gets this process's own arguments plus --worker, so it builds the same
            // series and needs only the number. Leaving Drain disposes the worker, which kills the
            // child.
            using var worker = new Worker([.. Environment.GetCommandLineArgs(), "--worker"]);
            while (waiting.TryDequeue(out int number)) report.Add(series.Name(number), worker.Play(number));
        }
    }
}
