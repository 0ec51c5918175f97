namespace CrateMarch.Engine;

/// <summary>Colours blended between keys, and level beyond the first and the last.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    /// <summary>Spreads the colours evenly from 0 to 1.</summary>
    public static Gradient Of(params Color[] colors) => new([.. colors.Select((color, i) => (i / (colors.Length - 1f), color))]);

    public Color Evaluate(float t)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (t <= to.Time) return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, t));
        }
        return keys[^1].Color;
    }
}
