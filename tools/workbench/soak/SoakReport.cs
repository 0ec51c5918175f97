/*
 * Collects the results of a soak run. Add may be called from several threads and prints a failure
 * at once, so it is known even if the run is stopped early. Print and Failures read the list
 * without the lock, so they belong after the last Add.
 */
namespace CrateMarch.Workbench;

/// <summary>Tells each failure as it comes in, and in the end what all the games together have reached.</summary>
internal sealed class SoakReport
{
    private readonly List<SoakResult> results = [];

    public int Failures => results.Count(result => result.Failure is not null);

    public void Add(string name, SoakResult result)
    {
        lock (results)
        {
            results.Add(result);
            if (result.Failure is { } failure) Console.WriteLine($"FAILED {name}: {failure}");
        }
    }

    public void Print()
    {
        // Counts are summed over all games: 2 in one and 3 in another print as 5. The list is kept
        // because it is read again below.
        var reached = results.SelectMany(result => result.Reached).GroupBy(entry => entry.Key, entry => entry.Value).ToList();
        foreach (var what in reached.OrderBy(what => what.Key, StringComparer.Ordinal)) Console.WriteLine($"{what.Sum(),9}  {what.Key}");

        // Dialogs are matched by bare type name, so Reached must use that name as its key for an
        // opened dialog.
        var missed = typeof(Game).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseDialog)))
            .Select(type => type.Name)
            .Except(reached.Select(what => what.Key));
        // Peaks take the maximum instead of the sum: 2 and 3 give 3.
        var peaks = results.SelectMany(result => result.Peaks).GroupBy(entry => entry.Key, entry => entry.Value);
        Console.WriteLine($"""
            Never opened: {string.Join(", ", missed.DefaultIfEmpty("none"))}
            At most, as a level begins: {string.Join(", ", peaks.Select(what => $"{what.Max()} {what.Key}"))}
            {results.Count} games, {results.Sum(result => result.Seconds) / 3600:0.0} hours of game time, {Failures} failed
            """);
    }
}
