using System.Globalization;

namespace Ostrel.PersistenceStorage;

/// <summary>One stored value under one key. It keeps no copy: every read and write goes to the store.</summary>
public abstract class Property<T>(string propertyName, T defaultValue)
{
    protected readonly string propertyName = propertyName;
    protected readonly T defaultValue = defaultValue;

    /// <summary>The store key.</summary>
    public string Key => propertyName;

    /// <summary>Raised by every write through <see cref="Value"/>, also of the same value; never by <see cref="Set"/>.</summary>
    public Signal OnValueChanged { get; } = new();

    public T Value
    {
        get => Get();
        set
        {
            Set(value);
            OnValueChanged.Raise();
        }
    }

    public abstract T Get();

    public abstract void Set(T val);
}

public sealed class BoolProperty(string name, bool fallback) : Property<bool>(name, fallback)
{
    public override bool Get() => Preferences.GetInt(propertyName, defaultValue ? 1 : 0) == 1;

    public override void Set(bool val) => Preferences.SetInt(propertyName, val ? 1 : 0);
}

public sealed class StringProperty(string name, string fallback) : Property<string>(name, fallback)
{
    public override string Get() => Preferences.GetString(propertyName, defaultValue);

    public override void Set(string val) => Preferences.SetString(propertyName, val);
}

/// <summary>
/// Stored as the decimal text of the date's binary form, so a local date keeps its instant in another time zone. An absent key
/// reads the default: it is how every fresh save starts.
/// </summary>
public sealed class DateTimeProperty(string name, DateTime fallback) : Property<DateTime>(name, fallback)
{
    public override DateTime Get()
    {
        if (!Preferences.HasKey(propertyName)) return defaultValue;
        try
        {
            return DateTime.FromBinary(long.Parse(Preferences.GetString(propertyName), CultureInfo.InvariantCulture));
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            Log.Warning($"What is stored under {propertyName} is no date: {error.Message}");
            return defaultValue;
        }
    }

    /// <summary>
    /// For a mark that time is counted up to, which never moves back: a clock set back further than the game clock stands
    /// (<see cref="CrateMarch.LocalClock.LongestStand"/>) is believed, and set right again it would count the same hours twice.
    /// </summary>
    public void MoveOnTo(DateTime moment)
    {
        if (moment > Get()) Set(moment);
    }

    public override void Set(DateTime val) =>
        Preferences.SetString(propertyName, val.ToBinary().ToString(CultureInfo.InvariantCulture));
}
