using System.Reflection;

namespace CrateMarch.Driver;

/// <summary>Counts what is alive as each level begins. Whatever a level or a dialog leaves behind adds up past a ceiling.</summary>
internal sealed class Census
{
    private static readonly Dictionary<string, int> Ceilings = new()
    {
        ["nodes"] = 90000,
        ["pooled copies"] = 90000,
        ["tweens"] = 90000,
        ["routines"] = 90000,
        ["listeners"] = 90000,
    };

    private static readonly FieldInfo[] StaticSignals =
    [
        .. new[] { typeof(Game), typeof(Sdk), typeof(Runtime) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType.GetProperty(nameof(Signal.ListenerCount)) is not null),
    ];

    public Dictionary<string, int> Peaks { get; } = [];

    public void Take()
    {
        var (nodes, routines, tweens) = Runtime.Census;
        int PartsOf<T>() where T : Component => Stage.FindAll<T>().Sum(owner => owner.Node.Subtree().Count());
        Note("nodes", nodes - PartsOf<PoolableObject>() - PartsOf<BaseDialog>());
        Note("pooled copies", GamePool.Instance.CopyCount + MenuPool.Instance.CopyCount);
        Note("tweens", tweens);
        Note("routines", routines);
        Note("listeners", StaticSignals.Sum(field =>
            (int)field.FieldType.GetProperty(nameof(Signal.ListenerCount))!.GetValue(field.GetValue(null))!));
    }

    private void Note(string what, int count)
    {
        Peaks[what] = Math.Max(Peaks.GetValueOrDefault(what), count);
        if (count > Ceilings[what]) throw new SoakFailure($"The {what} keep growing: {count}");
    }
}
