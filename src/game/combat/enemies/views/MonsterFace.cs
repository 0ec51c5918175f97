namespace CrateMarch;

/// <summary>
/// A face that blinks, looks around and winces. It is posed from the clock rather than by tweens, since a stream of units
/// restarts the wince many times a second.
/// </summary>
public sealed class MonsterFace : Component
{
    private const float BlinkTime = 0.75f;
    private const float HurtTime = 0.3f;
    private const float MouthFadeTime = 0.1f;
    private const float GlanceTime = 6;
    private const float GlanceReach = 0.3f;
    private const float PupilScale = 0.25f;

    private static readonly Vector2 PartSize = new(1.5f, 0.75f);

    private readonly bool hasAnimatedEyes = Random.Cosmetic.Range(0, 99) > 32;
    private readonly float blinkStart = Clock.Time - Random.Cosmetic.Range(0, 2 * BlinkTime);
    private float glanceStart = Clock.Time + Random.Cosmetic.Range(1f, 4f);
    private float hurtEnd;

    public required Node Eye { get; init; }
    public required Node GetDamageEye { get; init; }
    public required Node Pupil { get; init; }
    public required SpriteRenderer Mouth { get; init; }
    public required SpriteRenderer GetDamageMouth { get; init; }

    public bool IsHurt => GetDamageEye.Active;

    /// <summary>The face drawn in <c>art/faces/NAME-eyes</c>, <c>-pupils</c> and <c>-mouth</c>.</summary>
    public static Template<MonsterFace> TemplateOf(string name) => new(name, root =>
    {
        SpriteRenderer Part(Node node, string picture, int order = 0, float scale = 1) => node.Add(
            new SpriteRenderer(Sprite.Load($"faces/{picture}"), PartSize / scale) { SortingOrder = DrawOrder.Face + order });

        root.Turned(90, 0, 0).LocalPosition = Up * 0.03f;
        var eye = Part(root.Child("Eye", Up * 0.52f), $"{name}-eyes").Node;
        var gaze = eye.Child("Gaze");
        gaze.Scale = PupilScale;
        var face = new MonsterFace
        {
            Eye = eye,
            Pupil = Part(gaze.Child("Pupil"), $"{name}-pupils", order: 1, PupilScale).Node,
            GetDamageEye = Part(root.Child("HurtEye", Up * 0.52f).Hidden(), "hurt-eyes").Node,
            Mouth = Part(root.Child("Mouth", Down * 0.12f), $"{name}-mouth"),
            GetDamageMouth = Part(root.Child("HurtMouth", Down * 0.12f), "hurt-mouth"),
        };
        face.Mouth.Size = face.GetDamageMouth.Size = PartSize * 0.85f;
        face.GetDamageMouth.SetAlpha(0);
        return root.Add(face);
    });

    public void ChangeSpriteOnDamage()
    {
        hurtEnd = Clock.Time + HurtTime;
        (Eye.Active, GetDamageEye.Active) = (false, true);
        StopPupilFromMoving();
    }

    public void StopPupilFromMoving()
    {
        Pupil.LocalPosition = default;
        glanceStart = Clock.Time + Random.Cosmetic.Range(1.5f, 4.5f);
    }

    protected override void Frame()
    {
        if (IsHurt && Clock.Time >= hurtEnd) (Eye.Active, GetDamageEye.Active) = (true, false);
        Mouth.SetAlpha(Maths.MoveTowards(Mouth.Color.A, IsHurt ? 0 : 1, Clock.Delta / MouthFadeTime));
        GetDamageMouth.SetAlpha(1 - Mouth.Color.A);

        // Slow at the open end, so that the eyes are mostly seen open.
        float shut = Easing.InCubic.Evaluate(Maths.PingPong((Clock.Time - blinkStart) / BlinkTime, 1));
        Eye.LocalScale = new Vector3(1, float.Lerp(1, 0.4f, shut), 1);
        if (hasAnimatedEyes) Glance(Clock.Time - glanceStart);
    }

    /// <summary>To the right, to the left, and back.</summary>
    private void Glance(float time)
    {
        float Move(float start) => Easing.OutQuad.Evaluate(Maths.Clamp01((time - start) / 1.5f));
        if (time >= GlanceTime) StopPupilFromMoving();
        else if (time > 0) Pupil.LocalPosition = Right * GlanceReach * (Move(0) - 2 * Move(2.5f) + Move(5));
    }
}
