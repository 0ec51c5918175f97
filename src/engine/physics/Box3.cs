/*
 * Merges two boxes corner by corner, so any gap between them is covered too.
 */
namespace CrateMarch.Engine;

/// <summary>An axis-aligned box.</summary>
internal readonly record struct Box3(Vector3 Min, Vector3 Max)
{
    public Box3 Union(in Box3 other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));
}
