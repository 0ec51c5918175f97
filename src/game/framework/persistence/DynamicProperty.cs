/*
 * Keeps families of settings in storage, one entry per key, with the indexer forwarding to Get and
 * Set. Nothing is cached here: each access builds the entry's name anew, then goes to Preferences
 * or, for numbers, through a StoredKind. Numbers hand their bounds and default to the reader,
 * while the writer gets only the name and value.
 */
namespace Ostrel.PersistenceStorage;

/// <summary>A family of stored values, each under the prefix followed directly by its key's text.</summary>
public abstract class DynamicProperty<TKey, TValue>(string propertyName, TValue defaultValue)
{
    protected readonly TValue defaultValue = defaultValue;

    public TValue this[TKey variable] { get => Get(variable); set => Set(variable, value); }

    public abstract TValue Get(TKey variable);

    public abstract void Set(TKey variable, TValue val);

    /// <summary>
    /// Invariant formatting keeps names equal under every culture: prefix "Level" with key 3 gives
    /// "Level3". Changing a prefix or a key's text form leaves earlier entries unreachable.
    /// </summary>
    protected string KeyOf(TKey variable) => FormattableString.Invariant($"{propertyName}{variable}");
}

public sealed class DynamicBoolProperty<TKey>(string prefix, bool fallback) : DynamicProperty<TKey, bool>(prefix, fallback)
{
    /// <summary>
    /// Only a stored 1 reads as true; any other number is false.
    /// </summary>
    public override bool Get(TKey variable) => Preferences.GetInt(KeyOf(variable), defaultValue ? 1 : 0) == 1;

    public override void Set(TKey variable, bool val) => Preferences.SetInt(KeyOf(variable), val ? 1 : 0);
}

/// <summary>A family of stored numbers, all held to the same bounds on every read, as a single stored number is.</summary>
public abstract class DynamicNumberProperty<TKey, T> : DynamicProperty<TKey, T>
    where T : INumber<T>, IMinMaxValue<T>
{
    private readonly Bounds<T> bounds;
    private readonly StoredKind<T> kind;

    private protected DynamicNumberProperty(string prefix, T fallback, Bounds<T> bounds, StoredKind<T> kind)
        : base(prefix, fallback)
    {
        // Throws during construction when the default is out of bounds, such as 5 for 0 to 3.
        bounds.Check(prefix, fallback);
        (this.bounds, this.kind) = (bounds, kind);
    }

    public override T Get(TKey variable) => kind.Read(KeyOf(variable), defaultValue, bounds);

    public override void Set(TKey variable, T val) => kind.Write(KeyOf(variable), val);

    /// <summary>
    /// Adds to what Get returns, not to the raw entry: 2 increased by 3 writes 5.
    /// </summary>
    public void Increase(TKey variable, T val) => Set(variable, Get(variable) + val);
}

public sealed class DynamicIntProperty<TKey>(string prefix, int fallback, Bounds<int> bounds)
    : DynamicNumberProperty<TKey, int>(prefix, fallback, bounds, StoredKinds.Whole);

public sealed class DynamicFloatProperty<TKey>(string prefix, float fallback, Bounds<float> bounds)
    : DynamicNumberProperty<TKey, float>(prefix, fallback, bounds, StoredKinds.Fraction);

public sealed class DynamicStringProperty<TKey>(string prefix, string fallback) : DynamicProperty<TKey, string>(prefix, fallback)
{
    public override string Get(TKey variable) => Preferences.GetString(KeyOf(variable), defaultValue);

    public override void Set(TKey variable, string val) => Preferences.SetString(KeyOf(variable), val);
}
