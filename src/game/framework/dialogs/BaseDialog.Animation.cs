/*
 * Builds the opening and closing animations of a dialog as two paused sequences. Derived dialogs
 * choose the kind, the times and the easing by overriding the virtual methods, and BuildSequences
 * turns these into callbacks. Each sequence begins with its Started callback, goes on to the
 * tweens of the chosen kind, and calls its Ended callback when the animation time is up.
 */
namespace CrateMarch;

public abstract partial class BaseDialog
{
    /// <summary>
    /// Both sequences are null until BuildSequences has run.
    /// </summary>
    private Sequence inSequence = null!;
    private Sequence outSequence = null!;
    private Vector3 hidingPosition;

    private bool Fades => GetAnimationType() == DialogAnimationType.FADE;

    protected virtual DialogAnimationType GetAnimationType() => DialogAnimationType.SCALE;

    protected virtual float AnimationInTime() => 0.2f;

    protected virtual float AnimationOutTime() => 0.2f;

    protected virtual Curve AnimationInEaseType() => Easing.OutExpo;

    protected virtual Curve AnimationOutEaseType() => Easing.InExpo;

    /// <summary>The sequences hold callbacks only, so a tween that one has started outlives its being stopped.</summary>
    private void BuildSequences()
    {
        // Read once here, so a time that changes later has no effect on sequences already built.
        // The easing is asked for only when a tween starts.
        float inTime = AnimationInTime(), outTime = AnimationOutTime();
        inSequence = new Sequence(this).Pause().At(0, InAnimationStarted);
        outSequence = new Sequence(this).Pause().At(0, OutAnimationStarted);

        switch (GetAnimationType())
        {
            case DialogAnimationType.MOVE_BOT:
                // Comes up from below and leaves the same way; the other two slides cross the
                // canvas and leave on the far side.
                Slide(from: Percent(50, -50), to: Percent(50, -50));
                break;
            case DialogAnimationType.MOVE_FROM_LEFT:
                Slide(from: Percent(-50, 50), to: Percent(150, 50));
                break;
            case DialogAnimationType.MOVE_FROM_TOP:
                Slide(from: Percent(50, 150), to: Percent(50, -50));
                break;
            case DialogAnimationType.SCALE:
                Pulse();
                break;
            // Takes FADE and any kind without a case of its own.
            default:
                Play(() => CanvasGroup.TweenAlpha(1, inTime), () => CanvasGroup.TweenAlpha(0, outTime));
                break;
        }
        inSequence.At(inTime, InAnimationEnded);
        outSequence.At(outTime, OutAnimationEnded);

        void Play(Func<Tween> enter, Func<Tween> leave)
        {
            inSequence.At(0, () => enter().Ease(AnimationInEaseType()));
            outSequence.At(0, () => leave().Ease(AnimationOutEaseType()));
        }

        void Slide(Vector3 from, Vector3 to)
        {
            hidingPosition = from;
            // The centre is worked out when the tween starts, but the two outer points when the
            // sequences are built.
            Play(() => Node.TweenLocalPosition(Percent(50, 50), inTime), () => Node.TweenLocalPosition(to, outTime));
        }

        void Pulse()
        {
            // Three beats fill 99% of the time: with 0.2 seconds, tweens start at 0, 0.066 and
            // 0.132 and end at 0.198, just before InAnimationEnded.
            float beat = 0.33f * inTime;
            // Sets the scale back first, because closing leaves it at 1.02.
            inSequence.At(0, () => Node.Scale = 1)
                .At(0, () => Node.TweenScale(1.02f, beat))
                .At(beat, () => Node.TweenScale(0.99f, beat))
                .At(2 * beat, () => Node.TweenScale(1, beat));
            outSequence.At(0, () => Node.TweenScale(1.02f, outTime).Ease(AnimationOutEaseType()));
        }
    }

    /// <summary>A point of the dialog canvas, in percents of its width and height.</summary>
    private static Vector3 Percent(float x, float y) => DialogMgr.Instance.CurrentCanvas.PercentToLocal(x, y);
}
