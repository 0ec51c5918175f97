namespace CrateMarch;

/// <summary>A hand that moves up to a point, taps it and returns, over and over.</summary>
public sealed class TutorialHand(ParticleSystem ps) : Component
{
    private const float MoveTime = 0.55f;
    private const float PressStart = 0.42f;
    private const float PressTime = 0.13f;

    private static readonly Vector3 Rest = new(0, -80, 0);
    private static readonly Vector3 Tap = new(20, 0, 0);

    private Sequence? handSequence;

    public bool AutomaticInitialize { get; set; } = true;

    /// <summary>Makes a hand that taps the centre of a spot. To move or hide it, use its node's parent.</summary>
    public static TutorialHand Build(Node parent, Spot spot)
    {
        var holder = parent.Box("TutorialHand", spot with { Offset = spot.Offset - Tap.XY() });
        var rings = AddRipple(holder, Spot.Center(Tap.X, Tap.Y, 0));
        var hand = holder.Box("Hand", Spot.Center(Rest.X, Rest.Y, 0));
        AddPicture(hand);
        return hand.Add(new TutorialHand(rings));
    }

    /// <summary>The picture is offset so that the fingertip lies on the node.</summary>
    internal static void AddPicture(Node fingertip) => fingertip.Picture("Picture", "icons/hand", Spot.Center(50, -93, 220));

    /// <summary>Each particle that it emits is one spreading ring.</summary>
    internal static ParticleSystem AddRipple(Node parent, Spot spot)
    {
        var ripple = parent.Box("Ripple", spot);
        var rings = ripple.Add(new ParticleSystem(new ParticleStyle
        {
            Sprite = Sprite.Load("fx/ring"),
            WorldSpace = false,
            Lifetime = 0.5f,
            Size = 190,
            SizeOverLife = Easing.OutCubic,
            FadeOut = 0.7f,
        }));
        ripple.Add<OstrelUIParticleSystem>();
        return rings;
    }

    public void Initialize()
    {
        handSequence?.Rewind();
        handSequence?.Kill();
        Node.LocalPosition = Rest;
        var scale = Node.LocalScale;
        handSequence = new Sequence(this)
            .At(0, Node.TweenLocalPosition(Tap, MoveTime).Ease(Easing.InOutSine))
            .At(MoveTime, Node.TweenLocalPosition(Rest, MoveTime).Ease(Easing.InOutSine))
            .At(PressStart, Node.TweenScale(0.95f * scale, PressTime).Ease(Easing.InQuad))
            .At(PressStart + PressTime, Node.TweenScale(scale, PressTime))
            .At(MoveTime, () => ps.Emit(1))
            .Loop();
    }

    protected override void FirstFrame() => Tween.DelayedCall(this, 0.1f, () =>
    {
        if (AutomaticInitialize) Initialize();
    });

    protected override void Frame()
    {
        if (Input.KeyPressed(Key.O)) Initialize();
    }
}
