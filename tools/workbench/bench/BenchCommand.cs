/*
 * Run picks scenarios and fixed checks by name, plays the scenarios first, then runs the checks.
 * All of them report to one Budgets, whose count of misses decides the exit code. The scenarios
 * share one window and renderer, but each has a game of its own, which is played first to warm up
 * and then, still running, to be measured.
 */
using System.CommandLine;

namespace CrateMarch.Workbench;

/// <summary>
/// Starts the built game and times its start-up, then times the steps and the drawn frames of every <see cref="Scenario"/>,
/// the steps that open dialogs and load levels, and counts what lives on over a long game. Each figure meets its budget or not.
/// </summary>
internal static class BenchCommand
{
    private const int FrameWidth = 540, FrameHeight = 960;
    /// <summary>
    /// Both are in milliseconds. A frame at 60 a second may take 1000 / 60 = 16.67 ms.
    /// </summary>
    private const double StepBudget = 1, FrameBudget = 1000 / 60.0;

    /// <summary>Enough for the pools to grow, the pictures to be rasterised and the hot code to be compiled for good.</summary>
    private const int WarmUpRounds = 2;

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only what has this text in its name." };
        var rounds = new Option<int>("--rounds") { Description = "How often each scenario is played.", DefaultValueFactory = _ => 4 };
        var game = new Option<string>("--game")
        {
            Description = "The built executable whose start-up and memory are measured, such as a published one.",
            DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, "crate-march"),
        };
        var command = new Command("bench", "Measures start-up, time and memory against their budgets.") { only, rounds, game };
        command.SetAction(parsed => Run(parsed.GetValue(only) ?? "", parsed.GetValue(rounds), parsed.GetValue(game)!));
        return command;
    }

    private static int Run(string only, int rounds, string executable)
    {
        // Without a round there would be no samples, and the average behind PerSecond throws on an
        // empty list.
        if (rounds < 1) throw new LaunchException("--rounds takes 1 or more");
        var scenarios = Find(only);
        (string Name, Action<Budgets> Measure)[] checks =
        [
            ("StartUp", budgets => StartUp.Measure(executable, budgets)),
            ("DialogsAndLoads", DialogsAndLoads.Measure),
            ("LongGame", LongGame.Measure),
        ];
        // The same text filters scenarios and checks, in any case: "long" picks LongGame, along
        // with any scenario that has it in its name.
        var chosen = checks.Where(check => check.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToArray();
        // A misspelt name would otherwise measure nothing, miss nothing and so exit with 0.
        if (scenarios.Length + chosen.Length == 0) throw new LaunchException("nothing to measure has such a name");

        var budgets = new Budgets();
        Play(scenarios, rounds, budgets);
        foreach (var (name, measure) in chosen)
        {
            Console.WriteLine(name);
            measure(budgets);
        }
        budgets.PrintTotal();
        return budgets.Missed == 0 ? 0 : 1;
    }

    private static void Play(Scenario[] scenarios, int rounds, Budgets budgets)
    {
        // Checks chosen on their own need neither this window nor its renderer.
        if (scenarios.Length == 0) return;
        using var window = new Window(needsDisplay: false);
        var renderer = new GlRenderer(window);

        foreach (var scenario in scenarios)
        {
            using var game = scenario.Start();
            // These samples are dropped. The measured rounds must go on with the same game, or
            // what it has warmed up would be lost.
            Play(scenario, game, renderer, WarmUpRounds);
            var (steps, frames) = Play(scenario, game, renderer, rounds);
            // Steps per real second over steps per game second: at 0.1 ms a step, 10,000 divided
            // by Clock.StepsPerSecond.
            double speed = steps.PerSecond / Clock.StepsPerSecond;
            Console.WriteLine($"""
                {scenario.GetType().Name}
                  step   {steps}
                  {(scenario.IsDrawn ? $"frame  {frames}" : $"speed  {speed,7:F0} game seconds a second")}
                  memory {GC.GetTotalMemory(forceFullCollection: true) >> 20} MB managed, {Environment.WorkingSet >> 20} MB in this process
                """);
            // Only the median is held to the budget, so a few slow steps show in the printed line
            // without failing the run.
            budgets.Check("step, median", steps.Median, StepBudget, "ms");
            if (scenario.IsDrawn) budgets.Check($"{FrameWidth}×{FrameHeight} frame, median", frames.Median, FrameBudget, "ms");
            if (scenario.BytesPerStepBudget is { } bytes) budgets.Check("allocated a step", steps.BytesEach, bytes, "bytes");
        }
    }

    private static (Samples Steps, Samples Frames) Play(Scenario scenario, TestGame game, GlRenderer renderer, int rounds)
    {
        var (steps, frames) = (new Samples(), new Samples());
        for (int round = 0; round < rounds; round++)
        {
            scenario.BeginRound(game);
            // The scenario is asked before each step, with 0 at first, and the count starts again
            // each round.
            for (int taken = 0; !scenario.IsRoundOver(taken); taken++)
            {
                steps.Measure(() => game.Step());
                if (!scenario.IsDrawn) continue;
                // Timed apart from the step. Drawing commands may still be queued when Draw
                // returns, so Finish belongs inside the measured work.
                frames.Measure(() =>
                {
                    renderer.Draw(FrameWidth, FrameHeight);
                    renderer.Finish();
                });
            }
        }
        return (steps, frames);
    }

    /// <summary>
    /// Sorted by name so that runs list the scenarios in the same order. A scenario needs a public
    /// constructor without parameters, or CreateInstance throws.
    /// </summary>
    private static Scenario[] Find(string text) =>
    [
        .. typeof(Scenario).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
            .Where(type => type.Name.Contains(text, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name)
            .Select(type => (Scenario)Activator.CreateInstance(type)!),
    ];
}
