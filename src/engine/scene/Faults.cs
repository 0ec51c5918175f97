namespace CrateMarch.Engine;

/// <summary>Decides what an exception from game code does: it ends a test or a headless run, while a window plays on.</summary>
internal static class Faults
{
    public static bool AreLogged { get; set; }

    public static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception error) when (AreLogged)
        {
            Log.Unhandled(error);
        }
    }

    public static void Guard(Action action) => Guard(action, static call => call());
}
