using System.Diagnostics.CodeAnalysis;

namespace CrateMarch.Engine;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public interface IMortal
{
    /// <summary>False from the end of the step in which it was destroyed. Its fields stay readable.</summary>
    bool IsAlive { get; }
}

public static class Mortals
{
    /// <summary>The one test for "present": neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? thing) => thing is { IsAlive: true };
}
