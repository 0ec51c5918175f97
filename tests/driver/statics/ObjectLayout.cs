using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Text;

namespace CrateMarch.Driver;

/// <summary>What a <see cref="HeapImage"/> must know of a type: where its objects lead, and how to overwrite one.</summary>
internal sealed class ObjectLayout
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly FieldInfo[] links;
    private readonly bool elementsLeadOn;

    public ObjectLayout(Type type, HashSet<Assembly> own)
    {
        var fields = Lineage(type).Where(level => IsOpen(level, own)).SelectMany(level => level.GetFields(Declared)).ToList();
        links = [.. fields.Where(field => LeadsOn(field.FieldType))];
        elementsLeadOn = type.IsArray && LeadsOn(type.GetElementType()!);

        // A struct comes here as a boxed copy: the one that matters is restored with the field or array that holds it.
        var variables = fields.FindAll(field => !field.IsInitOnly);
        if (!type.IsValueType && variables.Count > 0) Copy = CompileCopy(type, variables);
    }

    /// <summary>Copies the fields of its first argument into its second. Null for a type in which nothing can change.</summary>
    public Action<object, object>? Copy { get; }

    public static object Clone(object item)
    {
        var clone = MemberwiseClone(item);
        GC.SuppressFinalize(clone);
        return clone;
    }

    public IEnumerable<object?> ReachedFrom(object item) => item switch
    {
        Array array when elementsLeadOn => array.Cast<object?>(),
        Delegate call => call.GetInvocationList().Select(single => single.Target),
        _ => links.Select(field => field.GetValue(item)),
    };

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    private static extern object MemberwiseClone(object item);

    private static IEnumerable<Type> Lineage(Type type)
    {
        for (var level = type; level is not null; level = level.BaseType) yield return level;
    }

    // Any other foreign object may stand for a thread, a handle or a cache of the runtime's, which cannot be turned back.
    private static bool IsOpen(Type type, HashSet<Assembly> own) =>
        own.Contains(type.Assembly)
        || type.IsValueType
        || type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true
        || type == typeof(StringBuilder)
        || (type.DeclaringType ?? type) == typeof(System.Random)
        || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Lazy<>));

    private static bool LeadsOn(Type type)
    {
        if (type.IsPrimitive || type.IsPointer || type.IsFunctionPointer || type == typeof(string)) return false;
        return !type.IsValueType || type.GetFields(Declared).Any(field => LeadsOn(field.FieldType));
    }

    // Compiled, because setting each field by reflection would cost more than most tests do.
    private static Action<object, object> CompileCopy(Type type, List<FieldInfo> fields)
    {
        var method = new DynamicMethod(
            $"Copy{type.Name}", null, [typeof(object), typeof(object)], typeof(ObjectLayout).Module, skipVisibility: true);
        var code = method.GetILGenerator();
        foreach (var field in fields)
        {
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(OpCodes.Castclass, type);
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(OpCodes.Castclass, type);
            code.Emit(OpCodes.Ldfld, field);
            code.Emit(OpCodes.Stfld, field);
        }

        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }
}
