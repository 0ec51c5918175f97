namespace CrateMarch.Engine;

/// <summary>A value over time, usually both from 0 to 1. Every curve can serve as a tween's ease.</summary>
public sealed class Curve(Func<float, float> shape)
{
    public float Evaluate(float t) => shape(t);

    /// <summary>
    /// A smooth curve through the keys that never overshoots them, and stays level beyond the first and the last.
    /// </summary>
    public static Curve Through(params (float Time, float Value)[] keys)
    {
        float Secant(int i) => (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
        float Slope(int i) =>
            i == 0 ? Secant(0)
            : i == keys.Length - 1 ? Secant(i - 1)
            : Secant(i - 1) * Secant(i) <= 0 ? 0
            : 2 / (1 / Secant(i - 1) + 1 / Secant(i));

        float[] slopes = [.. Enumerable.Range(0, keys.Length).Select(Slope)];
        return new Curve(t =>
        {
            if (t <= keys[0].Time) return keys[0].Value;
            if (t >= keys[^1].Time) return keys[^1].Value;
            int i = 0;
            while (t > keys[i + 1].Time) i++;
            float span = keys[i + 1].Time - keys[i].Time;
            float u = (t - keys[i].Time) / span;
            float bend = span * u * (1 - u) * (slopes[i] * (1 - u) - slopes[i + 1] * u);
            return float.Lerp(keys[i].Value, keys[i + 1].Value, Maths.SmoothStep(u)) + bend;
        });
    }
}
