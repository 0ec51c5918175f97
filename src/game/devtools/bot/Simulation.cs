namespace CrateMarch;

/// <summary>The balancing bot.</summary>
public sealed partial class Simulation : Component
{
    /// <summary>Set when the bot begins to play, and never cleared.</summary>
    public static bool IsRunning { get; set; }
}
