using System.Reflection;

namespace CrateMarch.Workbench;

/// <summary>
/// The bot plays from the 20th level to the 100th, and what is alive is counted as each tenth level has loaded. Whatever a
/// level or a dialog left behind would add up from one count to the next, so the last count may not rise above what was
/// seen in the first half. That leaves room for what grows with the army to reach its plateau.
/// </summary>
internal static class LongGame
{
    private const int FirstLevel = 20, MiddleLevel = 60, LastLevel = 100, Every = 10;

    /// <summary>Levels differ in size, and a count may catch a few things on their way out.</summary>
    private const double AllowedGrowth = 0.1;
    private const int AllowedExtra = 3;

    private static readonly FieldInfo[] StaticSignals =
    [
        .. new[] { typeof(Game), typeof(CrateMarch.Publisher.Sdk), typeof(Runtime) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType.GetProperty(nameof(Engine.Signal.ListenerCount)) is not null),
    ];

    /// <summary>The pools keep what they once needed, and the largest wave grows with the army, so their copies are only told.</summary>
    private static readonly string[] Names = ["nodes outside pools", "tweens", "routines", "listeners", "managed KB", "pooled copies"];

    public static void Measure(Budgets budgets)
    {
        using var game = TestGame.LaunchBot(endLevel: int.MaxValue);
        bool loaded = false;
        GMgr.OnEverythingDoneLoading.Listen(() => loaded = true);

        var counts = new List<int[]>();
        for (int level = FirstLevel; level <= LastLevel; level += Every)
        {
            game.WaitUntil(() => Take(ref loaded) && Storage.LevelTotal.Value >= level, seconds: 3600);
            counts.Add(Count());
            Console.WriteLine($"  level {Storage.LevelTotal.Value,3}: {string.Join(", ", counts[^1].Zip(Names, (n, name) => $"{n} {name}"))}");
        }
        var firstHalf = counts.Take((MiddleLevel - FirstLevel) / Every + 1).ToArray();
        for (int i = 0; i < Names.Length - 1; i++)
        {
            double limit = firstHalf.Max(count => count[i]) * (1 + AllowedGrowth) + AllowedExtra;
            budgets.Check($"{Names[i]} at level {LastLevel}", counts[^1][i], limit, "");
        }
    }

    private static bool Take(ref bool flag)
    {
        bool was = flag;
        flag = false;
        return was;
    }

    private static int[] Count()
    {
        var (nodes, routines, tweens) = Runtime.Census;
        int PartsOf<T>() where T : Component => Stage.FindAll<T>().Sum(owner => owner.Node.Subtree().Count());
        int listeners = StaticSignals.Sum(field => (int)((dynamic)field.GetValue(null)!).ListenerCount);
        return
        [
            nodes - PartsOf<PoolableObject>() - PartsOf<BaseDialog>(), tweens, routines, listeners,
            (int)(GC.GetTotalMemory(forceFullCollection: true) >> 10), GamePool.Instance.CopyCount + MenuPool.Instance.CopyCount,
        ];
    }
}
