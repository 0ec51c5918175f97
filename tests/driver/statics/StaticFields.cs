using System.Reflection;
using System.Runtime.CompilerServices;

namespace CrateMarch.Driver;

/// <summary>Finds the static fields of some types, among them those that each closed form of a generic type has.</summary>
internal static class StaticFields
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Runs every static constructor first, since one may write to the statics of another type.</summary>
    /// <exception cref="InvalidOperationException">A generic type has static variables and no closed form is found.</exception>
    public static List<FieldInfo> Of(IEnumerable<Type> types)
    {
        var own = types.Where(type => !IsGenerated(type)).ToHashSet();
        var closed = ClosedForms(own);
        foreach (var missing in own.Except(closed.Select(DefinitionOf)))
        {
            if (StaticsOf(missing).FirstOrDefault(field => !field.IsInitOnly) is not { } variable) continue;
            throw new InvalidOperationException(
                $"{missing} has the static field {variable.Name}, which cannot be reset between games: no base type or field "
                + "names a closed form of the type. Name its closed forms so, or keep that state in a type that is not generic.");
        }

        foreach (var type in closed) RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        return [.. closed.SelectMany(StaticsOf)];
    }

    private static List<Type> ClosedForms(HashSet<Type> own)
    {
        var found = new List<Type>();
        var seen = new HashSet<Type>();
        var pending = new Queue<Type?>(own);
        while (pending.TryDequeue(out var type))
        {
            if (type is null || !seen.Add(type)) continue;
            pending.Enqueue(type.GetElementType());
            foreach (var argument in type.GenericTypeArguments) pending.Enqueue(argument);
            if (!own.Contains(DefinitionOf(type))) continue;

            if (!type.ContainsGenericParameters) found.Add(type);
            pending.Enqueue(type.BaseType);
            foreach (var field in type.GetFields(Declared | BindingFlags.Static | BindingFlags.Instance))
            {
                pending.Enqueue(field.FieldType);
            }
        }

        return found;
    }

    private static IEnumerable<FieldInfo> StaticsOf(Type type) =>
        type.GetFields(Declared | BindingFlags.Static)
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute)));

    private static Type DefinitionOf(Type type) => type.IsConstructedGenericType ? type.GetGenericTypeDefinition() : type;

    // The statics of these are caches of delegates and constants.
    private static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false) || (type.IsNested && IsGenerated(type.DeclaringType!));
}
