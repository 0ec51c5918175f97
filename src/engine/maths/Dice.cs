namespace CrateMarch.Engine;

/// <summary>A small seedable generator (SplitMix64) whose sequence is the same on every machine and runtime.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed;

    public void Seed(int value) => state = (ulong)value;

    /// <summary>The upper bound is excluded; an empty range gives its lower bound.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>Both bounds are included.</summary>
    public float Range(float min, float max) => min + (max - min) * ((Next() >> 40) / (float)0xFFFFFF);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Range(0f, 1f));
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Range(0f, 1f));

    public Vector3 OnUnitSphere() => InCone(180);

    /// <summary>A direction at most <paramref name="degrees"/> away from straight up.</summary>
    public Vector3 InCone(float degrees)
    {
        float y = Range(MathF.Cos(float.DegreesToRadians(degrees)), 1f);
        float ring = MathF.Sqrt(MathF.Max(0, 1 - y * y));
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector3(cos * ring, y, sin * ring);
    }

    private ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
