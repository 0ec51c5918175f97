namespace Ostrel.PersistenceStorage;

/// <summary>
/// The values of a stored number that the rules can work with. Every number is declared with its bounds, so that no rule has
/// to doubt what it reads: a save that was edited, damaged or written by a faulty version reads as something sound.
/// </summary>
/// <param name="OutsideIsAbsent">A value outside reads as the default instead of the nearer bound.</param>
public readonly record struct Bounds<T>(T Min, T Max, bool OutsideIsAbsent = false)
    where T : INumber<T>, IMinMaxValue<T>
{
    /// <summary>For a value that the rules only compare or show, and never count, index or loop with.</summary>
    public static Bounds<T> Any => new(T.MinValue, T.MaxValue);

    public bool Contain(T value) => value >= Min && value <= Max;

    public T SoundOf(T value, T fallback) => Contain(value) ? value : OutsideIsAbsent ? fallback : T.Clamp(value, Min, Max);

    /// <exception cref="ArgumentOutOfRangeException">The default itself is outside: the declaration is wrong.</exception>
    public void Check(string key, T fallback)
    {
        if (!Contain(fallback)) throw new ArgumentOutOfRangeException(key, $"The default {fallback} is outside {this}");
    }

    public override string ToString() => FormattableString.Invariant($"{Min} to {Max}");
}

public static class Bounds
{
    /// <summary>A value outside reads as the nearer bound.</summary>
    public static Bounds<T> Of<T>(T min, T max) where T : INumber<T>, IMinMaxValue<T> => new(min, max);

    /// <summary>A value outside reads as if nothing were stored.</summary>
    public static Bounds<T> OrAbsent<T>(T min, T max) where T : INumber<T>, IMinMaxValue<T> => new(min, max, OutsideIsAbsent: true);
}
