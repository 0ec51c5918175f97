namespace CrateMarch;

/// <summary>The flags of the player and the opponents, each known by its index. Their pictures are 96 by 68.</summary>
public sealed record FlagPool(IReadOnlyList<Sprite> flags)
{
    /// <summary>The flags that ship with the game.</summary>
    public static FlagPool Standard => field ??= new([.. FlagDesign.ReadAll().Select(design => design.ToSprite())]);

    /// <summary>A stored index may lie outside the pool, and then has no flag.</summary>
    public Sprite? this[int index] => flags.ElementAtOrDefault(index);
}

/// <summary>Draws flags from the rules' generator, so a caller that seeds it gets the same flags again.</summary>
public static class RandomizeFlag
{
    /// <summary>-1 when there are no flags.</summary>
    public static int GetRandomFlagIndex(FlagPool? list) => list is { flags.Count: > 0 } ? Random.Range(0, list.flags.Count) : -1;

    public static Sprite? GetRandomFlagSprite(FlagPool? list) => list?.flags.GetRandomValue();
}
