namespace CrateMarch.Workbench;

/// <summary>Games of which each is decided by its number alone, so that any process can play any of them.</summary>
internal sealed partial record Series(IEnumerable<int> Numbers, Func<int, string> Name, Func<int, TextWriter?, SoakResult> Play)
{
    public static Series OfSeeds(int first, double hours) =>
        new(SeedsFor(first, hours), seed => $"seed {seed}", (seed, trace) => Soak.Play(seed, Soak.MinutesOf(seed), trace));

    public static Series OfDamagedSaves(string text) => new(
        DamagedSaves.All.Index().Where(damage => $"{damage.Item}".Contains(text)).Select(damage => damage.Index),
        number => $"save {number} ({DamagedSaves.All[number]})",
        (number, trace) => DamagedSaves.Play(DamagedSaves.All[number], trace));

    private static IEnumerable<int> SeedsFor(int first, double hours)
    {
        for (int seed = first, minutes = 0; minutes < hours * 60; minutes += Soak.MinutesOf(seed++)) yield return seed;
    }
}
