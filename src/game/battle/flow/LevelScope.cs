namespace CrateMarch;

/// <summary>Lives for one level. The routines and sequences that it owns cannot reach into the next.</summary>
public sealed class LevelScope : Component
{
    internal static LevelScope Open() => new Node(nameof(LevelScope)).Add<LevelScope>();

    internal void Close() => Node.Hidden().Destroy();
}
