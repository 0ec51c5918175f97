namespace CrateMarch.Workbench;

/// <summary>Adds a <c>public static void Name(Studio studio)</c> to the gallery.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute;
