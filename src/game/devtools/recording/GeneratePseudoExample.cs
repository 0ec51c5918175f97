namespace CrateMarch;

/// <summary>Draws ten names from a pool and logs them, to show what the pool gives.</summary>
public sealed class GeneratePseudoExample : Component
{
    public required PseudoPool pseudosPool { get; init; }
    public List<string> names { get; private set; } = [];

    protected override void FirstFrame()
    {
        names = RandomizePseudo.GetRandomPseudos(pseudosPool, 10, duplicateAllowed: false);
        names.ForEach(Log.Info);
    }
}
