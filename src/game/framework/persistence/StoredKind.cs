using System.Globalization;

namespace Ostrel.PersistenceStorage;

/// <summary>
/// How one kind of number lies in the store, and how it is read through its bounds. A value outside them, or one of another
/// kind, is logged and written back as what it reads, so that it is told of once and the next reads cost nothing more.
/// </summary>
internal sealed class StoredKind<T>(StoredKind<T>.Reader read, Action<string, T> write)
    where T : INumber<T>, IMinMaxValue<T>
{
    public delegate bool Reader(string key, out T value);

    public void Write(string key, T value) => write(key, value);

    public T Read(string key, T fallback, Bounds<T> bounds)
    {
        if (read(key, out T stored))
        {
            if (bounds.Contain(stored)) return stored;
            return Mend(key, bounds.SoundOf(stored, fallback), FormattableString.Invariant($"{stored} is out of range for {key}"));
        }
        return Preferences.HasKey(key) ? Mend(key, fallback, $"The value stored under {key} is no number of its kind") : fallback;
    }

    private T Mend(string key, T sound, string fault)
    {
        Log.Warning(FormattableString.Invariant($"{fault}, and becomes {sound}"));
        write(key, sound);
        return sound;
    }
}

internal static class StoredKinds
{
    public static readonly StoredKind<int> Whole = new(Preferences.TryGetInt, Preferences.SetInt);
    public static readonly StoredKind<float> Fraction = new(Preferences.TryGetFloat, Preferences.SetFloat);

    /// <summary>Sums of money are stored as decimal text, which holds a long beyond a double's exact range.</summary>
    public static readonly StoredKind<long> Money = new(TryGetLong, (key, value) => Preferences.SetString(key, Text(value)));

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    private static bool TryGetLong(string key, out long value)
    {
        value = 0;
        return Preferences.TryGetString(key, out string text) && long.TryParse(text, CultureInfo.InvariantCulture, out value);
    }
}
