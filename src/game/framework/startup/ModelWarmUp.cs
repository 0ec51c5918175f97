using System.Diagnostics;

namespace CrateMarch;

/// <summary>
/// Builds the models that are otherwise built on their first use, a few milliseconds' worth in each step, while the loading
/// screen shows. Built later, each would hold up the step of the level load or the dialog that first needs it.
/// </summary>
internal static class ModelWarmUp
{
    private static readonly TimeSpan ShareOfAStep = TimeSpan.FromMilliseconds(4);

    public static IEnumerator<Wait> Run()
    {
        using var models = Models().GetEnumerator();
        for (long start = Stopwatch.GetTimestamp(); models.MoveNext();)
        {
            if (Stopwatch.GetElapsedTime(start) < ShareOfAStep) continue;
            yield return Wait.NextFrame;
            start = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>Each item is built as it is asked for. What was built before is only looked up.</summary>
    private static IEnumerable<object> Models()
    {
        foreach (var part in Backgrounds.LayOut()) yield return part;
        foreach (var model in Enum.GetValues<BossModel>()) yield return BossModels.Of(model);
        foreach (var kind in Enum.GetValues<MenuCubeType>()) yield return CubeModels.Cube(kind);
    }
}
