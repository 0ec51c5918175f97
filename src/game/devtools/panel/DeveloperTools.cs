namespace CrateMarch;

public sealed partial class DeveloperTools : Component
{
    /// <summary>Developer mode, as the first scene decided it.</summary>
    public static bool DebugMode { get; set; }
}
