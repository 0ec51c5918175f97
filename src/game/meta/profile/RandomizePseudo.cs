namespace CrateMarch;

/// <summary>Draws names from the rules' generator, so a caller that seeds it gets the same names again.</summary>
public static class RandomizePseudo
{
    public static string GetRandomPseudo(
        PseudoPool? list, int minCharacterCount = 1, int maxCharacterCount = PseudoPool.Unlimited) =>
        list is { _strings.Count: > 0 } ? list.GetRandomString(minCharacterCount, maxCharacterCount) : "";

    /// <summary>Names repeat only where that is allowed, or the pool is too small.</summary>
    public static List<string> GetRandomPseudos(PseudoPool? list, int numberRequired, bool duplicateAllowed)
    {
        if (list is not { _strings.Count: > 0 } || numberRequired < 1) return [];

        bool tooFew = list._strings.Count < numberRequired;
        if (tooFew) Log.Info($"Not enough element in {list.Name} to have no duplicate");
        return duplicateAllowed || tooFew
            ? [.. Enumerable.Range(0, numberRequired).Select(_ => GetRandomPseudo(list))]
            : [.. list.InRandomOrder().Take(numberRequired)];
    }
}
