namespace CrateMarch.Desktop;

/// <summary>The game cannot run here, for a reason that the player can be told in one line.</summary>
public sealed class LaunchException(string problem) : Exception(problem);
