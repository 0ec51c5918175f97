using System.CommandLine;

namespace CrateMarch.Workbench;

/// <summary>Times the steps and the drawn frames of every <see cref="Scenario"/>.</summary>
internal static class BenchCommand
{
    private const int FrameWidth = 540, FrameHeight = 960;

    /// <summary>Enough for the pools to grow, the pictures to be rasterised and the hot code to be compiled for good.</summary>
    private const int WarmUpRounds = 2;

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only scenarios that have this text in their name." };
        var rounds = new Option<int>("--rounds") { Description = "How often each is played.", DefaultValueFactory = _ => 4 };
        var command = new Command("bench", "Measures time and memory per step and per drawn frame.") { only, rounds };
        command.SetAction(parsed => Run(Find(parsed.GetValue(only) ?? ""), parsed.GetValue(rounds)));
        return command;
    }

    private static void Run(Scenario[] scenarios, int rounds)
    {
        if (scenarios.Length == 0) throw new LaunchException("no scenario has such a name");
        if (rounds < 1) throw new LaunchException("--rounds takes 1 or more");
        using var window = new Window(needsDisplay: false);
        var renderer = new GlRenderer(window);

        foreach (var scenario in scenarios)
        {
            using var game = scenario.Start();
            Play(scenario, game, renderer, WarmUpRounds);
            var (steps, frames) = Play(scenario, game, renderer, rounds);
            double speed = steps.PerSecond / Clock.StepsPerSecond;
            Console.WriteLine($"""
                {scenario.GetType().Name}
                  step   {steps}
                  {(scenario.IsDrawn ? $"frame  {frames}" : $"speed  {speed,7:F0} game seconds a second")}
                  memory {GC.GetTotalMemory(forceFullCollection: true) >> 20} MB managed, {Environment.WorkingSet >> 20} MB in all
                """);
        }
    }

    private static (Samples Steps, Samples Frames) Play(Scenario scenario, TestGame game, GlRenderer renderer, int rounds)
    {
        var (steps, frames) = (new Samples(), new Samples());
        for (int round = 0; round < rounds; round++)
        {
            scenario.BeginRound(game);
            for (int taken = 0; !scenario.IsRoundOver(taken); taken++)
            {
                steps.Measure(() => game.Step());
                if (!scenario.IsDrawn) continue;
                frames.Measure(() =>
                {
                    renderer.Draw(FrameWidth, FrameHeight);
                    renderer.Finish();
                });
            }
        }
        return (steps, frames);
    }

    private static Scenario[] Find(string text) =>
    [
        .. typeof(Scenario).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
            .Where(type => type.Name.Contains(text, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name)
            .Select(type => (Scenario)Activator.CreateInstance(type)!),
    ];
}
