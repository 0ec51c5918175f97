namespace CrateMarch.Engine;

public enum LogLevel { Info, Warning, Error, Unhandled }

public readonly record struct LogLine(LogLevel Level, string Text)
{
    public override string ToString() => $"{Level}: {Text}";
}

/// <summary>The engine log. Safe to write from any thread.</summary>
public static class Log
{
    /// <summary>While off, only unhandled exceptions are written.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Hears every line, on the thread that wrote it.</summary>
    public static event Action<LogLine>? Written;

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Unhandled(Exception error) => Write(LogLevel.Unhandled, error.ToString());

    private static void Write(LogLevel level, string text)
    {
        if (Enabled || level == LogLevel.Unhandled) Written?.Invoke(new LogLine(level, text));
    }
}
