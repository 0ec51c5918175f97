using System.Reflection;

namespace CrateMarch.Driver;

/// <summary>Counts what is alive as each level begins. Whatever a level or a dialog leaves behind adds up past a ceiling.</summary>
internal sealed class Census
{
    private static readonly Dictionary<string, int> Ceilings = new()
    {
        ["nodes"] = 5000,
        ["pooled copies"] = 5000,
        ["tweens"] = 250,
        ["routines"] = 100,
        ["listeners"] = 1000,
    };

    private static readonly FieldInfo[] StaticSignals = [.. StaticFieldsWith(nameof(Signal.ListenerCount))];

    private readonly Dictionary<string, int> latest = [];

    public Dictionary<string, int> Peaks { get; } = [];

    /// <summary>The static fields of the whole game whose type has a property of this name.</summary>
    public static IEnumerable<FieldInfo> StaticFieldsWith(string property) => new[] { typeof(Game), typeof(Sdk), typeof(Runtime) }
        .SelectMany(type => type.Assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => field.FieldType.GetProperty(property) is not null);

    /// <returns>The counts, for the journal.</returns>
    public string Take()
    {
        var (nodes, routines, tweens) = Runtime.Census;
        int PartsOf<T>() where T : Component => Stage.FindAll<T>().Sum(owner => owner.Node.Subtree().Count());
        Note("nodes", nodes - PartsOf<PoolableObject>() - PartsOf<BaseDialog>());
        Note("pooled copies", GamePool.Instance.CopyCount + MenuPool.Instance.CopyCount);
        Note("tweens", tweens);
        Note("routines", routines);
        Note("listeners", StaticSignals.Sum(field => (int)((dynamic)field.GetValue(null)!).ListenerCount));
        return string.Join(", ", latest.Select(count => $"{count.Value} {count.Key}"));
    }

    private void Note(string what, int count)
    {
        latest[what] = count;
        Peaks[what] = Math.Max(Peaks.GetValueOrDefault(what), count);
        if (count > Ceilings[what]) throw new SoakFailure($"The {what} keep growing: {count}");
    }
}
