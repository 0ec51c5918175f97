using System.Reflection;

namespace CrateMarch.Driver;

/// <summary>A shallow copy of each object and array that some roots lead to, to be poured back into the original.</summary>
internal sealed class HeapImage
{
    private readonly List<(object Live, object Saved, Action<object, object> Copy)> objects = [];
    private readonly List<(Array Live, Array Saved)> arrays = [];

    /// <param name="own">The assemblies whose objects are looked into, besides the containers of the standard library.</param>
    public HeapImage(IEnumerable<object?> roots, HashSet<Assembly> own)
    {
        var layouts = new Dictionary<Type, ObjectLayout>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Stack<object?>(roots);
        while (pending.TryPop(out var item))
        {
            if (item is null || !seen.Add(item)) continue;
            var type = item.GetType();
            if (!layouts.TryGetValue(type, out var layout)) layouts[type] = layout = new ObjectLayout(type, own);

            if (item is Array { Length: > 0 } array) arrays.Add((array, (Array)array.Clone()));
            else if (layout.Copy is { } copy) objects.Add((item, ObjectLayout.Clone(item), copy));
            foreach (var next in layout.ReachedFrom(item)) pending.Push(next);
        }
    }

    public void Restore()
    {
        foreach (var (live, saved, copy) in objects) copy(saved, live);
        foreach (var (live, saved) in arrays) Array.Copy(saved, live, saved.Length);
    }
}
