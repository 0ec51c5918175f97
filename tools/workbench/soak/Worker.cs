using System.Diagnostics;
using System.Text.Json;

namespace CrateMarch.Workbench;

/// <summary>A copy of this program that plays what it is sent. The game lives in statics, so each core needs a process.</summary>
internal sealed class Worker(string[] arguments) : IDisposable
{
    /// <summary>Only a step that never ends takes this long.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private Process? process;

    /// <summary>The other end: answers each number on standard input with a line of JSON.</summary>
    public static void Serve(Func<int, SoakResult> play)
    {
        while (Console.ReadLine() is { } line) Console.WriteLine(JsonSerializer.Serialize(play(int.Parse(line))));
    }

    public SoakResult Play(int number)
    {
        process ??= Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        process.StandardInput.WriteLine(number);
        var answer = process.StandardOutput.ReadLineAsync();
        if (answer.Wait(Patience) && answer.Result is { } line) return JsonSerializer.Deserialize<SoakResult>(line)!;

        Dispose();
        return new SoakResult(0, "The process hung or died", [], []);
    }

    public void Dispose()
    {
        process?.Kill();
        process?.Dispose();
        process = null;
    }
}
