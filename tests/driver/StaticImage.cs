using System.Reflection;

namespace CrateMarch.Driver;

/// <summary>
/// Every static field of some code, and all that can be reached from them, as it stood at one moment. Captured before the
/// first game starts and restored before each later one, it gives the state of a new process, whatever statics are added.
/// </summary>
public sealed class StaticImage
{
    private readonly (FieldInfo Field, object? Value)[] variables;
    private readonly HeapImage heap;

    private StaticImage(IReadOnlyCollection<Type> types)
    {
        var statics = StaticFields.Of(types).Select(field => (Field: field, Value: field.GetValue(null))).ToList();
        variables = [.. statics.Where(entry => !entry.Field.IsInitOnly)];
        heap = new HeapImage(statics.Select(entry => entry.Value), [.. types.Select(type => type.Assembly)]);
    }

    /// <inheritdoc cref="StaticFields.Of" path="/exception"/>
    public static StaticImage Capture(params Assembly[] assemblies) =>
        new([.. assemblies.SelectMany(assembly => assembly.GetTypes())]);

    /// <summary>Captures the statics of these types only. A generic type is given as its definition.</summary>
    public static StaticImage Capture(params Type[] types) => new(types);

    /// <summary>Puts everything back in place, so that what a read-only field holds keeps its identity.</summary>
    public void Restore()
    {
        foreach (var (field, value) in variables) field.SetValue(null, value);
        heap.Restore();
    }
}
