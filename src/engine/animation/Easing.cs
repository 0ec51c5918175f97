/*
 * Builds most ease-outs and in-outs from an ease-in, through Reversed and InOut, and writes the
 * others as formulas. Static fields are set from top to bottom, so an ease has to stand above
 * those derived from it, which would otherwise hold null.
 */
namespace CrateMarch.Engine;

/// <summary>The usual eases. Each runs from exactly 0 to exactly 1.</summary>
public static class Easing
{
    public static readonly Curve Linear = new(t => t);

    public static readonly Curve InSine = new(t => 1 - MathF.Cos(t * MathF.PI / 2));
    public static readonly Curve OutSine = Reversed(InSine);
    public static readonly Curve InOutSine = InOut(InSine);

    public static readonly Curve InQuad = new(t => t * t);
    public static readonly Curve OutQuad = Reversed(InQuad);

    public static readonly Curve InCubic = new(t => t * t * t);
    public static readonly Curve OutCubic = Reversed(InCubic);
    public static readonly Curve InOutCubic = InOut(InCubic);

    /// <summary>
    /// The power alone would start at 2^-10, about 0.001, instead of 0.
    /// </summary>
    public static readonly Curve InExpo = new(t => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1)));
    public static readonly Curve OutExpo = Reversed(InExpo);
    public static readonly Curve OutCirc = new(t => MathF.Sqrt(t * (2 - t)));

    /// <summary>
    /// Dips below 0 before it rises, to about -0.088 at t = 0.5, so what it drives must bear values
    /// outside 0 to 1.
    /// </summary>
    public static readonly Curve InBack = new(t => t * t * (2.70158f * t - 1.70158f));
    public static readonly Curve OutBack = Reversed(InBack);
    public static readonly Curve InOutBack = InOut(new(t => t * t * (3.5949095f * t - 2.5949095f)));

    /// <summary>
    /// The formula ends near 1.0005, so the ends are set apart.
    /// </summary>
    public static readonly Curve OutElastic = new(t =>
        t is <= 0 or >= 1 ? Maths.Clamp01(t) : MathF.Pow(2, -10 * t) * MathF.Sin((t - 0.075f) * MathF.Tau / 0.3f) + 1);

    /// <summary>
    /// Four parabolas that meet at height 1, where u is 1, 2 and 2.5; t = 1 gives u = 2.75 and
    /// again 1.
    /// </summary>
    public static readonly Curve OutBounce = new(t => (t * 2.75f) switch
    {
        < 1 and var u => u * u,
        < 2 and var u => (u - 1.5f) * (u - 1.5f) + 0.75f,
        < 2.5f and var u => (u - 2.25f) * (u - 2.25f) + 0.9375f,
        var u => (u - 2.625f) * (u - 2.625f) + 0.984375f,
    });

    /// <summary>Turns an ease-in into its ease-out, and back.</summary>
    public static Curve Reversed(Curve ease) => new(t => 1 - ease.Evaluate(1 - t));

    /// <summary>
    /// Both halves meet at 0.5 because the ease-in ends at 1. With InCubic, 0.25 gives 0.0625 and
    /// 0.75 gives 0.9375.
    /// </summary>
    public static Curve InOut(Curve easeIn) =>
        new(t => t < 0.5f ? easeIn.Evaluate(2 * t) / 2 : 1 - easeIn.Evaluate(2 - 2 * t) / 2);
}
