using CrateMarch;

namespace Drovik.Utils;

/// <summary>Operations on lists. One that cannot be done logs an error and changes nothing.</summary>
public static class ExtensionMethodsList
{
    public static T? GetRandomValue<T>(this IReadOnlyList<T> list) =>
        list.Count == 0 ? default : list[Random.Range(0, list.Count)];

    /// <summary>Swaps each place with any other, which favours some orders; <see cref="MathUtils.Shuffle"/> does not.</summary>
    public static void Shuffle<T>(this IList<T>? list)
    {
        if (list is null) Log.Error("Can't shuffle, the list is null");
        for (int i = 0; i < list?.Count; i++) list.Swap(i, Random.Range(0, list.Count));
    }

    public static void Swap<T>(this IList<T>? list, int _FirstIndex, int _SecondIndex)
    {
        if (list is null)
        {
            Log.Error("Can't swap indexes, the list is null");
        }
        else if ((uint)_FirstIndex >= list.Count || (uint)_SecondIndex >= list.Count)
        {
            Log.Error($"Can't swap indexes, the list is out of range : {Math.Max(_FirstIndex, _SecondIndex)} > {list.Count}");
        }
        else
        {
            (list[_FirstIndex], list[_SecondIndex]) = (list[_SecondIndex], list[_FirstIndex]);
        }
    }

    /// <summary>Rotates the list: a positive offset brings its last elements to the front.</summary>
    public static void Shift<T>(this IList<T>? list, int _Offset)
    {
        if (list is null)
        {
            Log.Error("Can't shift, the list is null");
        }
        else if (_Offset >= list.Count || _Offset <= -list.Count)
        {
            Log.Error("Can't shift, the list does not have enough elements");
        }
        else
        {
            T[] before = [.. list];
            for (int i = 0; i < before.Length; i++) list[MathUtils.Mod(i + _Offset, before.Length)] = before[i];
        }
    }

    /// <summary>Draws without putting back; null when there are too few to draw from.</summary>
    public static List<T>? GetDistinctRandomValues<T>(this IReadOnlyList<T> source, int amount)
    {
        if (source.Count < amount) return null;
        List<T> left = [.. source], drawn = [];
        while (drawn.Count < amount)
        {
            drawn.Add(left.GetRandomValue()!);
            left.Remove(drawn[^1]);
        }
        return drawn;
    }

    public static bool ContainsAll<T>(this IEnumerable<T> source, IEnumerable<T> values) => values.All(source.Contains);
}
