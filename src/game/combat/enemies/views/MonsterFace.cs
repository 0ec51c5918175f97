/*
 * Builds a face from sprites and animates it with one endless blink, one glance routine and one
 * short routine per wince. The routines share two deadlines, nextGlance and hurtEnd, which they
 * compare with the clock each frame. ChangeSpriteOnDamage moves both deadlines on, so repeated
 * hits prolong the wince and delay the next glance without starting further routines. TemplateOf
 * must fill in the sprites and nodes before Created runs, since the tweens there use them.
 */
namespace CrateMarch;

/// <summary>
/// A face that blinks, looks around and winces. A stream of units hits it many times a second, so a hit puts off the
/// routines' deadlines instead of starting them anew.
/// </summary>
public sealed class MonsterFace : Component
{
    private const float HurtTime = 0.3f;
    private const float MouthFadeTime = 0.1f;
    private const float GlanceTime = 6;
    private const float GlanceReach = 0.3f;
    private const float PupilScale = 0.25f;

    private static readonly Vector2 MouthSize = new(1.44f, 0.72f);

    /// <summary>Taller than they are drawn, since blinking keeps them half shut most of the time.</summary>
    private static readonly Vector2 EyesSize = new(1.52f, 1.05f);

    /// <summary>
    /// Drawn once per face: about a third of the faces blink but never glance, and their seq stays
    /// null.
    /// </summary>
    private readonly bool hasAnimatedEyes = Random.Cosmetic.Range(0, 99) > 32;
    private Sequence? seq;
    private float nextGlance;
    private float hurtEnd;

    public required Node Eye { get; init; }
    public required Node GetDamageEye { get; init; }
    public required Node Pupil { get; init; }
    public required SpriteRenderer Mouth { get; init; }
    public required SpriteRenderer GetDamageMouth { get; init; }

    public bool IsHurt => GetDamageEye.Active;

    private static float RestTime => Random.Cosmetic.Range(1.5f, 4.5f);

    /// <summary>The face drawn in <c>art/faces/NAME-eyes</c>, <c>-pupils</c> and <c>-mouth</c>.</summary>
    public static Template<MonsterFace> TemplateOf(string name) => new(name, root =>
    {
        // Dividing the size by the scale cancels the scale of the parent node. The pupils are 6.08
        // wide under a node scaled to 0.25, so they appear 1.52 wide, like the eyes they lie on.
        SpriteRenderer Part(Node node, string picture, int order = 0, float scale = 1) => node.Add(
            new SpriteRenderer(Sprite.Load($"faces/{picture}"), EyesSize / scale) { SortingOrder = DrawOrder.Face + order });

        EnemyModels.OnFront(root);
        var eye = Part(root.Child("Eye", Up * 0.24f), $"{name}-eyes").Node;
        var gaze = eye.Child("Gaze");
        gaze.Scale = PupilScale;
        var face = new MonsterFace
        {
            Eye = eye,
            Pupil = Part(gaze.Child("Pupil"), $"{name}-pupils", order: 1, PupilScale).Node,
            GetDamageEye = Part(root.Child("HurtEye", Up * 0.22f).Hidden(), "hurt-eyes").Node,
            Mouth = Part(root.Child("Mouth", Down * 0.34f), $"{name}-mouth"),
            GetDamageMouth = Part(root.Child("HurtMouth", Down * 0.34f), "hurt-mouth"),
        };
        face.Mouth.Size = face.GetDamageMouth.Size = MouthSize;
        face.GetDamageEye.Get<SpriteRenderer>().Size = MouthSize;
        face.GetDamageMouth.SetAlpha(0);
        return root.Add(face);
    });

    public void ChangeSpriteOnDamage()
    {
        // Set before the check below, so that a hit during a wince still prolongs it: hits at 0
        // and 0.2 seconds end it at 0.5.
        hurtEnd = Clock.Time + HurtTime;
        StopPupilFromMoving();
        // The routine that is already waiting will see the new deadline. A second one would be
        // redundant.
        if (IsHurt) return;
        ShowHurt(true);
        StartRoutine(WaitForMouthSpriteChange());
    }

    public void StopPupilFromMoving()
    {
        // Brings the pupils back from a glance that is under way; the glance routine then waits
        // for the new deadline.
        seq?.Rewind();
        nextGlance = Clock.Time + RestTime;
    }

    protected override void Created()
    {
        Eye.TweenScaleY(0.4f, 0.75f).Yoyo();
        if (!hasAnimatedEyes) return;
        // The last move ends after 6.5 seconds. The next start comes at least 7.5 seconds after
        // this one, GlanceTime plus the shortest rest, so a glance is never cut off by its
        // successor.
        seq = new Sequence(this).Reusable().Pause()
            .At(0, Pupil.TweenLocalX(GlanceReach, 1.5f))
            .At(2.5f, Pupil.TweenLocalX(-GlanceReach, 1.5f))
            .At(5, Pupil.TweenLocalX(0, 1.5f));
        StartRoutine(WaitForPupilMove(Random.Cosmetic.Range(1f, 4f)));
    }

    private IEnumerator<Wait> WaitForPupilMove(float timeToWait)
    {
        nextGlance = Clock.Time + timeToWait;
        while (true)
        {
            while (Clock.Time < nextGlance) yield return Wait.NextFrame;
            // Not null here, because Created starts this routine only after it has assigned seq.
            seq!.Restart();
            nextGlance = Clock.Time + GlanceTime + RestTime;
        }
    }

    private IEnumerator<Wait> WaitForMouthSpriteChange()
    {
        while (Clock.Time < hurtEnd) yield return Wait.NextFrame;
        ShowHurt(false);
    }

    /// <summary>
    /// The eyes swap at once while the mouths cross-fade. IsHurt reads the hurt eye's state, so it
    /// is true from this call on, not from the end of the fade.
    /// </summary>
    private void ShowHurt(bool hurt)
    {
        (Eye.Active, GetDamageEye.Active) = (!hurt, hurt);
        Mouth.TweenAlpha(hurt ? 0 : 1, MouthFadeTime);
        GetDamageMouth.TweenAlpha(hurt ? 1 : 0, MouthFadeTime);
    }
}
