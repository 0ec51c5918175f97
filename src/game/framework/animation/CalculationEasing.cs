/*
 * Turns an Ease value into a function between two numbers. GetEasingFunction uses the value as an
 * index into Shapes and wraps the curve found there in a Lerp from start to end. Most curves are
 * given only as their ease-in, from which Family derives the other two.
 */
namespace Drovik.Utils.Ease;

/// <summary>
/// The order is binding, as each value is an index into Shapes: EaseInSine is 12, the first curve
/// of the fifth family. A new ease must go into both lists at the same place.
/// </summary>
public enum Ease
{
    EaseInQuad, EaseOutQuad, EaseInOutQuad,
    EaseInCubic, EaseOutCubic, EaseInOutCubic,
    EaseInQuart, EaseOutQuart, EaseInOutQuart,
    EaseInQuint, EaseOutQuint, EaseInOutQuint,
    EaseInSine, EaseOutSine, EaseInOutSine,
    EaseInExpo, EaseOutExpo, EaseInOutExpo,
    EaseInCirc, EaseOutCirc, EaseInOutCirc,
    Linear, Spring,
    EaseInBounce, EaseOutBounce, EaseInOutBounce,
    EaseInBack, EaseOutBack, EaseInOutBack,
    EaseInElastic, EaseOutElastic, EaseInOutElastic,
}

/// <summary>
/// The classic eases as functions from a start to an end. Only the linear one and the spring clamp their input.
/// </summary>
public static class CalculationEasing
{
    /// <summary>In the order of <see cref="Ease"/>.</summary>
    private static readonly Curve[] Shapes =
    [
        .. Family(Easing.InQuad),
        .. Family(Easing.InCubic),
        .. Family(new(v => v * v * v * v)),
        .. Family(new(v => v * v * v * v * v)),
        .. Family(Easing.InSine),
        .. Family(new(v => MathF.Pow(2, 10 * (v - 1)))),
        .. Family(new(v => 1 - MathF.Sqrt(1 - v * v))),
        new(Maths.Clamp01), new(v => Spring(Maths.Clamp01(v))),
        .. Family(Easing.Reversed(Easing.OutBounce)),
        Easing.InBack, Easing.OutBack, Easing.InOutBack,
        .. Family(new(InElastic)),
    ];

    public delegate float Function(float start, float end, float value);

    /// <summary>Null for a value that names no ease.</summary>
    public static Function? GetEasingFunction(Ease easingFunction) =>
        Shapes.ElementAtOrDefault((int)easingFunction) is { } shape
            ? (start, end, value) => float.Lerp(start, end, shape.Evaluate(value))
            : null;

    /// <summary>
    /// Returns in, out and in-out, the order in which the enum names each group.
    /// </summary>
    private static Curve[] Family(Curve easeIn) => [easeIn, Easing.Reversed(easeIn), Easing.InOut(easeIn)];

    /// <summary>
    /// The ends are returned as they are, because the formula would give about -0.0005 at 0.
    /// </summary>
    private static float InElastic(float v) =>
        v is 0 or 1 ? v : -MathF.Pow(2, 10 * (v - 1)) * MathF.Sin((v - 1.075f) * MathF.Tau / 0.3f);

    /// <summary>
    /// Overshoots before it settles: 0.5 gives about 1.05, and 1 gives exactly 1. The input must
    /// not exceed 1, where the power of a negative number would be NaN.
    /// </summary>
    private static float Spring(float v) =>
        (MathF.Sin(v * MathF.PI * (0.2f + 2.5f * v * v * v)) * MathF.Pow(1 - v, 2.2f) + v) * (1 + 1.2f * (1 - v));
}
