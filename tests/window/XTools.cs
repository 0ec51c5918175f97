/*
 * Looks for the needed programs on the PATH, and runs one to its end to collect its raw output.
 */
using System.Diagnostics;

namespace CrateMarch.WindowTests;

/// <summary>The X11 programs that stand in for a player's hands and eyes.</summary>
internal static class XTools
{
    public static bool AreInstalled => IsOnPath("xdotool") && IsOnPath("xwd");

    /// <returns>What it printed.</returns>
    public static byte[] Run(string program, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        // Reading comes before waiting, since a program that fills the pipe would block and never
        // exit. The bytes are copied undecoded because a window dump is not text.
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return output.ToArray();
    }

    private static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}
