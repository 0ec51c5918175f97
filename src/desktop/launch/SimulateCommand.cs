/*
 * Plays the game with the bot and no window, stepping the runtime in a bare loop until the bot is
 * done or a stop signal arrives. Run checks the options and provides a temporary data folder, then
 * Simulate locks the folder, starts the game, steps it and turns the outcome into an exit code.
 * Messages go to the error writer of the invocation.
 */
using System.CommandLine;

namespace CrateMarch.Desktop;

/// <summary><c>crate-march simulate</c>: the balancing bot without a window, as fast as the machine goes.</summary>
internal static class SimulateCommand
{
    private const int Failed = 1;

    public static Command Create()
    {
        // Supplies the default of both options as well as the base that the action copies, so the
        // two cannot drift apart.
        var defaults = new LaunchOptions(Bot: true);
        var endLevel = new Option<int>("--end-level")
        {
            Description = "The level counter at which the bot stops.",
            HelpName = "N",
            DefaultValueFactory = _ => defaults.BotEndLevel,
        };
        var file = new Option<string>("--out")
        {
            Description = "Where the table is written.",
            HelpName = "FILE",
            DefaultValueFactory = _ => defaults.BotFile,
        };

        var command = new Command("simulate", "Lets the bot play without a window, on a throw-away save unless one is named.")
        {
            endLevel, file,
        };
        command.SetAction(parsed =>
            Run(parsed, defaults with { BotEndLevel = parsed.GetValue(endLevel), BotFile = parsed.GetRequiredValue(file) }));
        return command;
    }

    private static int Run(ParseResult parsed, LaunchOptions launch)
    {
        // Both checks come before the temporary folder is made. The exception reaches
        // CommandLine.Run, which prints it as one line.
        if (launch.BotEndLevel < 0) throw new LaunchException("--end-level takes 0 or more");
        if (string.IsNullOrWhiteSpace(launch.BotFile)) throw new LaunchException("--out takes a file's name");

        // Made even when --data-dir names another folder; From then prefers the named one, and
        // this one is deleted unused.
        var scratch = Directory.CreateTempSubdirectory("crate-march-");
        try
        {
            var run = RunOptions.From(parsed, defaultFolder: scratch.FullName);
            return Simulate(run, launch with { PublisherFile = run.PublisherFile }, parsed.InvocationConfiguration.Error);
        }
        finally
        {
            // By now Simulate has returned and released its folder lock, so the folder is no
            // longer held when it is deleted.
            scratch.Delete(recursive: true);
        }
    }

    private static int Simulate(RunOptions run, LaunchOptions launch, TextWriter report)
    {
        using var stop = new StopSignals();
        using var folderLock = run.LockDataFolder();
        // With a seed the calendar starts at a fixed morning instead of the present, so that the
        // date cannot make two runs differ.
        Game.Start(new Host(run.DataFolder) { Seed = run.Seed, Calendar = SteppedCalendar.For(run.Seed) }, launch);
        var attendant = BotAttendant.Start(report);
        try
        {
            while (!attendant.IsDone && !stop.Token.IsCancellationRequested) Runtime.Step();
        }
        catch (Exception error)
        {
            // A timeout is told by its message alone, while any other exception is written out in
            // full with its stack trace.
            report.WriteLine($"The run failed {attendant.Whereabouts}. {(error is TimeoutException ? error.Message : error)}");
            return Failed;
        }
        finally
        {
            Runtime.Stop();
        }

        // Only a finished run without a save failure leaves this null and returns 0. A finished
        // run that could not save, or one stopped by a signal, reports its problem and returns 1.
        string? problem = attendant.IsDone ? attendant.SaveFailure : $"The run was stopped {attendant.Whereabouts}";
        report.WriteLine(problem ?? $"Simulation saved to file: {launch.BotFile}");
        return problem is null ? 0 : Failed;
    }
}
