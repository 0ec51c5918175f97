namespace CrateMarch;

/// <summary>Flights along an arc.</summary>
public static class TransformCurve
{
    /// <summary>
    /// A routine that moves a node along the quadratic Bézier curve whose control point is <paramref name="cPoint"/>.
    /// </summary>
    public static IEnumerator<Wait> Curve(Node node, Vector3 cPoint, Vector3 targetPos, float duration, Curve curve)
    {
        var start = node.Position;
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed = MathF.Min(elapsed + Clock.Delta, duration);
            float t = curve.Evaluate(elapsed / duration);
            node.Position = Vector3.Lerp(Vector3.Lerp(start, cPoint, t), Vector3.Lerp(cPoint, targetPos, t), t);
            yield return Wait.NextFrame;
        }
        node.Position = targetPos;
    }
}
