namespace CrateMarch.Engine;

/// <summary>A set of named layers. A node is on one; cameras, rays and contacts choose several with <c>|</c>.</summary>
public readonly record struct Layer(uint Bits)
{
    private static readonly List<string> Names = ["Default"];

    public static Layer None => new(0);
    public static Layer Default => new(1);
    public static Layer All => new(uint.MaxValue);

    public static Layer Named(string name)
    {
        if (!Names.Contains(name)) Names.Add(name);
        return new Layer(1u << Names.IndexOf(name));
    }

    public static Layer operator |(Layer a, Layer b) => new(a.Bits | b.Bits);

    public static Layer operator ~(Layer layer) => new(~layer.Bits);

    public bool Includes(Layer layer) => (Bits & layer.Bits) != 0;
}
