namespace Ostrel.PersistenceStorage;

/// <summary>A family of stored values, each under the prefix followed directly by its key's text.</summary>
public abstract class DynamicProperty<TKey, TValue>(string propertyName, TValue defaultValue)
{
    protected readonly TValue defaultValue = defaultValue;

    public TValue this[TKey variable] { get => Get(variable); set => Set(variable, value); }

    public abstract TValue Get(TKey variable);

    public abstract void Set(TKey variable, TValue val);

    protected string KeyOf(TKey variable) => FormattableString.Invariant($"{propertyName}{variable}");
}

public sealed class DynamicBoolProperty<TKey>(string prefix, bool fallback) : DynamicProperty<TKey, bool>(prefix, fallback)
{
    public override bool Get(TKey variable) => Preferences.GetInt(KeyOf(variable), defaultValue ? 1 : 0) == 1;

    public override void Set(TKey variable, bool val) => Preferences.SetInt(KeyOf(variable), val ? 1 : 0);
}

/// <summary>Whole numbers, all within the same bounds.</summary>
public sealed class DynamicIntProperty<TKey> : DynamicProperty<TKey, int>
{
    private readonly Bounds<int> bounds;

    public DynamicIntProperty(string prefix, int fallback, Bounds<int> bounds)
        : base(prefix, fallback)
    {
        bounds.Check(prefix, fallback);
        this.bounds = bounds;
    }

    public override int Get(TKey variable) =>
        StoredKinds.Whole.Read(KeyOf(variable), defaultValue, bounds);

    public override void Set(TKey variable, int val) => Preferences.SetInt(KeyOf(variable), val);

    public void Increase(TKey variable, int val) => Set(variable, Get(variable) + val);
}

public sealed class DynamicFloatProperty<TKey> : DynamicProperty<TKey, float>
{
    private readonly Bounds<float> bounds;

    public DynamicFloatProperty(string prefix, float fallback, Bounds<float> bounds)
        : base(prefix, fallback)
    {
        bounds.Check(prefix, fallback);
        this.bounds = bounds;
    }

    public override float Get(TKey variable) =>
        StoredKinds.Fraction.Read(KeyOf(variable), defaultValue, bounds);

    public override void Set(TKey variable, float val) => Preferences.SetFloat(KeyOf(variable), val);
}

public sealed class DynamicStringProperty<TKey>(string prefix, string fallback) : DynamicProperty<TKey, string>(prefix, fallback)
{
    public override string Get(TKey variable) => Preferences.GetString(KeyOf(variable), defaultValue);

    public override void Set(TKey variable, string val) => Preferences.SetString(KeyOf(variable), val);
}
