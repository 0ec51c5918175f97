/*
 * Builds a single looping sequence on the first frame: tilts that die down to zero, then a swell,
 * a return and a pause.
 */
namespace CrateMarch;

/// <summary>Wobbles and pulses for ever, to catch the eye.</summary>
public sealed class ScaleShakeAnimation : Component
{
    /// <summary>Null animates its own node.</summary>
    public Node? targetTransform { get; init; }

    protected override void FirstFrame()
    {
        var target = targetTransform ?? Node;
        // Read before any tween runs, so that each pulse returns to the node's own scale and the
        // loop does not make it grow.
        var rest = target.LocalScale;
        Tween Tilt(float degrees, float seconds) => target.TweenRotation(new Vector3(0, 0, degrees), seconds);

        // The random times are drawn once, here, so one node repeats its own rhythm while several
        // nodes fall out of step.
        new Sequence(this)
            .Then(Tilt(-4, 0.2f)).Then(Tilt(4, 0.3f)).Then(Tilt(-2, 0.2f)).Then(Tilt(2, 0.2f)).Then(Tilt(0, 0.1f))
            .Then(target.TweenScale(rest + new Vector3(0.1f), Random.Cosmetic.Range(0.5f, 0.7f)))
            .Then(target.TweenScale(rest, Random.Cosmetic.Range(0.3f, 0.5f)))
            .Delay(Random.Cosmetic.Range(1f, 2f))
            .Loop();
    }
}
