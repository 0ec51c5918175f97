using System.CommandLine;

namespace CrateMarch.Desktop;

/// <summary>Runs a command so that whatever keeps it from starting is one line on standard error.</summary>
public static class CommandLine
{
    private const int CannotStart = 1;
    private const int BadArguments = 2;

    /// <returns>The exit code.</returns>
    public static int Run(RootCommand root, string[] arguments)
    {
        var parsed = root.Parse(arguments);
        if (parsed.Errors is [var first, ..]) return Refuse($"{first.Message} See --help.", BadArguments);
        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is LaunchException or ContentException)
        {
            return Refuse(error.Message, CannotStart);
        }

        int Refuse(string problem, int exitCode)
        {
            Console.Error.WriteLine($"{root.Name}: {problem.ReplaceLineEndings(" ").Trim()}");
            return exitCode;
        }
    }
}
