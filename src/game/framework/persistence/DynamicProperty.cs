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

public sealed class DynamicIntProperty<TKey>(string prefix, int fallback) : DynamicProperty<TKey, int>(prefix, fallback)
{
    public override int Get(TKey variable) => Preferences.GetInt(KeyOf(variable), defaultValue);

    public override void Set(TKey variable, int val) => Preferences.SetInt(KeyOf(variable), val);

    public void Increase(TKey variable, int val) => Set(variable, Get(variable) + val);
}

public sealed class DynamicFloatProperty<TKey>(string prefix, float fallback) : DynamicProperty<TKey, float>(prefix, fallback)
{
    public override float Get(TKey variable) => Preferences.GetFloat(KeyOf(variable), defaultValue);

    public override void Set(TKey variable, float val) => Preferences.SetFloat(KeyOf(variable), val);
}

public sealed class DynamicStringProperty<TKey>(string prefix, string fallback) : DynamicProperty<TKey, string>(prefix, fallback)
{
    public override string Get(TKey variable) => Preferences.GetString(KeyOf(variable), defaultValue);

    public override void Set(TKey variable, string val) => Preferences.SetString(KeyOf(variable), val);
}
