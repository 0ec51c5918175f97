namespace Ostrel.PersistenceStorage;

/// <summary>
/// A stored number. Its bounds are part of its declaration, so that none can be forgotten, and every read holds it to them:
/// no rule has to doubt a save that was edited, damaged or written by a faulty version.
/// </summary>
public abstract class NumberProperty<T> : Property<T>
    where T : INumber<T>, IMinMaxValue<T>
{
    private readonly Bounds<T> bounds;
    private readonly StoredKind<T> kind;
    private readonly T absent;

    /// <param name="absent">What an absent key reads, which need not be the default.</param>
    private protected NumberProperty(string name, T fallback, Bounds<T> bounds, StoredKind<T> kind, T absent)
        : base(name, fallback)
    {
        bounds.Check(name, absent);
        (this.bounds, this.kind, this.absent) = (bounds, kind, absent);
    }

    public override T Get() => kind.Read(propertyName, absent, bounds);

    public override void Set(T val) => kind.Write(propertyName, val);

    public void Increase(T val) => Set(Get() + val);
}

public sealed class IntProperty(string name, int fallback, Bounds<int> bounds)
    : NumberProperty<int>(name, fallback, bounds, StoredKinds.Whole, fallback);

public sealed class FloatProperty(string name, float fallback, Bounds<float> bounds)
    : NumberProperty<float>(name, fallback, bounds, StoredKinds.Fraction, fallback);

/// <summary>Stored as decimal text. An absent key reads 0, whatever the default.</summary>
public sealed class LongProperty(string name, long fallback, Bounds<long> bounds)
    : NumberProperty<long>(name, fallback, bounds, StoredKinds.Money, 0);
