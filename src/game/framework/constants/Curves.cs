namespace Ostrel.Constants.Generated;

/// <summary>
/// The timing of shared movements. Each runs from 0 to 1, but for the two warps, which wobble about a scale of 1.
/// </summary>
public sealed partial class Curves
{
    public Curve warpX { get; } = Curve.Through((0, 1), (0.25f, 1.12f), (0.55f, 0.94f), (0.8f, 1.03f), (1, 1));
    public Curve warpY { get; } = Curve.Through((0, 1), (0.25f, 0.88f), (0.55f, 1.06f), (0.8f, 0.97f), (1, 1));

    /// <summary>Draws back a little, then rushes to the counter.</summary>
    public Curve coinsFlyCurve { get; } = Curve.Through((0, 0), (0.22f, -0.05f), (0.6f, 0.25f), (1, 1));

    public Curve scaleEaseOut => Easing.OutQuad;
    public Curve scalePunchIn => Easing.OutCubic;
    public Curve scalePunchOut => Easing.InOutSine;

    /// <summary>Falls, and hops twice like something heavy.</summary>
    public Curve chestFallOut { get; } = new(t => t switch
    {
        < 0.55f => t * t / (0.55f * 0.55f),
        < 0.85f => 1 - Hop(0.55f, 0.85f, t) * 0.1f,
        _ => 1 - Hop(0.85f, 1, t) * 0.025f,
    });

    private static float Hop(float start, float end, float t)
    {
        float along = Maths.InverseLerp(start, end, t);
        return 4 * along * (1 - along);
    }
}
