namespace CrateMarch;

/// <summary>Logging with a switch for the chatty part.</summary>
public static class Logs
{
    public static bool DEBUG { get; set; }

    public static void D(object message)
    {
        if (DEBUG) I(message);
    }

    public static void I(object message) => Log.Info($"{message}");
}
