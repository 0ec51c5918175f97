using System.Reflection;

namespace CrateMarch.Engine;

/// <summary>Files the template in a static field under a folder, so that a feature brings its own templates with it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ResourceAttribute(string folder) : Attribute
{
    public string Folder => folder;
}

public static class Resources
{
    /// <summary>The templates of an assembly that are filed under <paramref name="folder"/>, by name.</summary>
    public static Template[] InFolder(Assembly assembly, string folder) =>
    [
        .. assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType.IsAssignableTo(typeof(Template)))
            .Where(field => field.GetCustomAttribute<ResourceAttribute>()?.Folder == folder)
            .Select(field => (Template)field.GetValue(null)!)
            .OrderBy(template => template.Name, StringComparer.Ordinal),
    ];
}
