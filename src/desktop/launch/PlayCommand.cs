/*
 * Builds the root command and, when it is invoked, runs the game in a window until the loop
 * returns. The shared options are checked first, then Play acquires the window, the folder lock,
 * the log and the audio device, starts the game and hands control to the loop. Those resources are
 * released in reverse order, after the runtime has stopped.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace CrateMarch.Desktop;

/// <summary>What <c>crate-march</c> does without a subcommand: it plays the game in a window.</summary>
internal static class PlayCommand
{
    public static RootCommand Create()
    {
        var window = new Option<WindowSize?>("--window")
        {
            Description = "The window's size, which also gives the game's screen its shape.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var dev = new Option<bool>("--dev") { Description = "Turns developer mode and its panel on." };
        var bot = new Option<bool>("--bot") { Description = "Lets the balancing bot play." };

        var root = new RootCommand("Merge cubes into an army, and hold back the marching rows.") { window, dev, bot };
        RunOptions.AddTo(root);
        root.SetAction(parsed =>
        {
            var run = RunOptions.From(parsed);
            Play(run, parsed.GetValue(window), new LaunchOptions(run.PublisherFile, parsed.GetValue(dev), parsed.GetValue(bot)));
        });
        return root;
    }

    private static void Play(RunOptions run, WindowSize? size, LaunchOptions launch)
    {
        using var stop = new StopSignals();
        using var window = new Window(size is null ? null : (size.Width, size.Height));
        var loop = new GameLoop(window, new GlRenderer(window));
        // Taken before the game starts, so a folder that is in use or cannot be written ends the
        // launch here.
        using var folderLock = run.LockDataFolder();
        using var log = new LogFile(run.DataFolder);
        using var audio = SdlAudioDevice.TryOpen();

        var host = new Host(run.DataFolder) { Seed = run.Seed, Audio = audio, OpenLink = Window.OpenLink, SurvivesFaults = true };
        // Without --window the host keeps its own screen size. A window of 540x1080 gives a screen
        // of 1080x2160.
        Game.Start(host with { ScreenSize = size?.ScreenSize ?? host.ScreenSize }, launch);
        try
        {
            // Waits until Game.Start has returned; if that throws, the held lines are never
            // written and no log file appears.
            log.Open();
            window.Show();
            Log.Info($"Crate March {Device.AppVersion} started on {Device.SystemName}");
            loop.Run(stop.Token);
        }
        finally
        {
            // Runs while the folder lock and the log are still held, since the using declarations
            // end only after this block.
            Runtime.Stop();
        }
    }

    /// <summary>
    /// An added error makes the parse fail, so CommandLine.Run returns its bad-arguments code and
    /// Play is never reached. "100x600" fails this way, as 100 is below the smallest side.
    /// </summary>
    private static WindowSize? ParseSize(ArgumentResult argument)
    {
        var size = WindowSize.Parse(argument.Tokens[0].Value);
        if (size is null) argument.AddError($"--window takes WxH, each from {WindowSize.MinSide} to {WindowSize.MaxSide}.");
        return size;
    }
}
