namespace CrateMarch;

/// <summary>Animates its node's local scale along a curve, without allocating.</summary>
public sealed class ObjectScaler : TimedChange
{
    private Vector3 startScale;
    private Vector3 targetScale;
    private Curve scaleCurve = Easing.Linear;

    public bool IsScaling => IsRunning;

    private Action PunchBack => field ??= () => ScaleTo(Vector3.One, Const.Curves.scalePunchOut, 0.07f);

    /// <summary>Starts from the scale that the node has now, even with a delay.</summary>
    public void ScaleTo(Vector3 target, Curve curve, float time, float delay = 0, Action? onComplete = null)
    {
        (startScale, targetScale, scaleCurve) = (Node.LocalScale, target, curve);
        Begin(time, delay, onComplete);
    }

    /// <summary>Stops where it is, without the callback.</summary>
    public void StopScaling() => IsRunning = false;

    /// <summary>The punch of a hit. Hits that come while it is scaling add nothing.</summary>
    public void Punch()
    {
        if (IsScaling) return;
        Node.Scale = 1;
        ScaleTo(new Vector3(1.15f), Const.Curves.scalePunchIn, 0.08f, onComplete: PunchBack);
    }

    protected override void Show(float progress, bool isLast) =>
        Node.LocalScale = isLast ? targetScale : Vector3.Lerp(startScale, targetScale, scaleCurve.Evaluate(progress));
}
