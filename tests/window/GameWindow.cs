using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using CrateMarch.Desktop;

namespace CrateMarch.WindowTests;

/// <summary>The real game in a real window. Points are fractions of the game's screen, from its lower left.</summary>
public sealed class GameWindow : IDisposable
{
    private static readonly Vector2 ScreenSize = new(1080, 1920);

    private readonly string logFile;
    private readonly string saveFile;
    private readonly GameProcess process;
    private string window = "";
    private Letterbox box = new(540, 960, ScreenSize);

    private GameWindow(string dataFolder, string[] arguments, (string, string?)[] environment)
    {
        logFile = Path.Combine(dataFolder, "crate-march.log");
        saveFile = Path.Combine(dataFolder, "preferences.json");
        process = new GameProcess(["--data-dir", dataFolder, "--window", "540x960", .. arguments], environment);
    }

    /// <summary>All that this data folder's runs have logged.</summary>
    public string Log
    {
        get
        {
            if (!File.Exists(logFile)) return "";
            using var reader = new StreamReader(File.Open(logFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    /// <summary>Returns when the first frame is on the screen.</summary>
    public static GameWindow Launch(string dataFolder, string[]? arguments = null, params (string, string?)[] environment)
    {
        var game = new GameWindow(dataFolder, arguments ?? [], environment);
        try
        {
            game.WaitUntil(() => (game.window = Xdo($"search --all --onlyvisible --pid {game.process.Id} --name Crate")) != "");
            game.WaitUntil(() => game.Screenshot().At(0.5f, 0.5f) != Color.Black);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Down and up with no time between them.</summary>
    public void Click(float x, float y) => Xdo($"{MoveTo(x, y)} click --delay 0 1");

    /// <summary>For a control that may not be there yet: a click at the wrong time does nothing.</summary>
    public void ClickUntil((float X, float Y) point, Func<bool> done, int patience = 1) =>
        RepeatUntil(() => Click(point.X, point.Y), done, patience);

    /// <summary>The gesture must do no harm when it comes too early, or once too often.</summary>
    public void RepeatUntil(Action gesture, Func<bool> done, int patience = 1) => WaitUntil(() =>
    {
        gesture();
        Thread.Sleep(300);
        return done();
    }, patience);

    /// <summary>The whole gesture within one frame.</summary>
    public void Drag((float X, float Y) from, (float X, float Y) to) =>
        Xdo($"{MoveTo(from.X, from.Y)} mousedown 1 {MoveTo(to.X, to.Y)} mouseup 1");

    /// <param name="notches">Positive turns the wheel towards the player, which moves a list on.</param>
    public void Scroll(float x, float y, int notches) =>
        Xdo($"{MoveTo(x, y)} click --repeat {Math.Abs(notches)} --delay 5 {(notches > 0 ? 5 : 4)}");

    public void Type(string text) => XTools.Run("xdotool", "windowfocus", "--sync", window, "type", "--", text);

    /// <param name="key">As X11 names it, such as "Escape" or "ctrl+a".</param>
    public void PressKey(string key) => Xdo($"windowfocus --sync {window} key {key}");

    public void Resize(int width, int height)
    {
        Xdo($"windowmove {window} 0 0 windowsize --sync {window} {width} {height}");
        box = new Letterbox(width, height, ScreenSize);
    }

    /// <summary>
    /// Unmaps the window, which is what a window manager does to minimise one. Under a bare X server there is no window
    /// manager to act on a request to minimise.
    /// </summary>
    public void Minimise() => Xdo($"windowunmap --sync {window}");

    public void Restore() => Xdo($"windowmap --sync {window}");

    public Screenshot Screenshot() => new(XTools.Run("xwd", "-silent", "-nobdrs", "-id", window));

    /// <summary>A number that has reached the save file, or 0.</summary>
    public int Stored(string key) => (int?)JsonNode.Parse(File.ReadAllText(saveFile))![key] ?? 0;

    /// <returns>The first line that holds the text.</returns>
    public string WaitForLog(string text)
    {
        WaitUntil(() => Log.Contains(text));
        return Log.Split('\n').First(line => line.Contains(text));
    }

    /// <param name="patience">Multiplies the usual limit, for what takes long even on an idle machine.</param>
    public void WaitUntil(Func<bool> condition, int patience = 1)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(30))
        {
            if (process.HasExited) Assert.Fail($"The game ended early: {process.AwaitExit()}\n{Log}");
            if (waited.Elapsed > GameProcess.Patience * patience) Assert.Fail($"Waited in vain. The log holds:\n{Log}");
        }
    }

    /// <summary>As with the close button.</summary>
    /// <returns>The exit code.</returns>
    public int Close()
    {
        CloseRequest.SendTo(nint.Parse(window));
        return process.AwaitExit().Code;
    }

    /// <summary>As when the system shuts down.</summary>
    /// <returns>The exit code.</returns>
    public int Terminate()
    {
        XTools.Run("sh", "-c", $"kill -TERM {process.Id}");
        return process.AwaitExit().Code;
    }

    public void Dispose() => process.Dispose();

    private static string Xdo(string commands) => Encoding.UTF8.GetString(XTools.Run("xdotool", commands.Split(' '))).Trim();

    private string MoveTo(float x, float y) =>
        $"mousemove --window {window} {box.Left + (int)(x * box.Width)} {box.WindowHeight - box.Bottom - (int)(y * box.Height)}";
}
