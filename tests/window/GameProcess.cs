using System.Diagnostics;

namespace CrateMarch.WindowTests;

/// <summary>The real executable, running. It is killed if a test leaves it behind.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>Only ever used up by a test that fails, so it allows for a very busy machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="environment">A null value removes the variable.</param>
    public GameProcess(IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        string game = Path.Combine(AppContext.BaseDirectory, "crate-march.dll");
        var start = new ProcessStartInfo("dotnet", [game, .. arguments]) { RedirectStandardError = true };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment) start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;
    public bool HasExited => process.HasExited;

    /// <summary>Waits for the end, and returns the exit code and all that went to standard error.</summary>
    public (int Code, string Errors) AwaitExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end");
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
