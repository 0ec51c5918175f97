namespace CrateMarch;

/// <summary>The tutorials' pointing hand. It shows one drag or one press, over and over. Its node is the fingertip.</summary>
public sealed class CustomTutorialHand : Component
{
    private const float PressTime = 0.7f;

    private Routine? _routine;
    private Sequence? seq;

    public required Node HandIcon { get; init; }

    /// <summary>The burst of a press.</summary>
    public ParticleSystem? ps { get; init; }

    public static CustomTutorialHand Build(Node canvas)
    {
        var hand = canvas.Box("GuideHand", Spot.Sized(0)).Hidden();
        return hand.Add(new CustomTutorialHand { ps = TutorialHand.AddRipple(hand, Spot.Sized(0)), HandIcon = AddIcon(hand) });
    }

    /// <summary>Drags between two objects of the world, as they stand when the hand appears.</summary>
    public void StartAnimation(Node startPos, Node endPos)
    {
        StopAnimation();
        _routine = StartRoutine(Glide(() => (PixelOf(startPos), PixelOf(endPos)), seconds: 2));
    }

    /// <summary>Presses a point of the screen, coming from another.</summary>
    public void AnimateNew(Vector3 pos, Vector3 toPos, bool emitPS, bool comeBack)
    {
        StopAnimation();
        ps?.Clear();
        (Position, HandIcon.Active) = (pos, true);
        seq = new Sequence(this).At(0, Node.TweenPosition(toPos, PressTime).Ease(Easing.InSine));
        if (comeBack) seq.At(PressTime, Node.TweenPosition(pos, 0.6f).Ease(Easing.OutSine));
        if (emitPS) seq.At(PressTime, () => ps?.Emit(1));
        seq.At(1.8f, static () => { }).Delay(0.5f).Loop();
    }

    public void DisableParticleSystem() => ps?.Node.Active = false;

    /// <summary>Glides up to an object of the canvas.</summary>
    public IEnumerator<Wait> ClickRoutine(Node clickPos) =>
        Glide(() => (clickPos.Position + new Vector3(100, -50, 0), clickPos.Position), seconds: 1.4f);

    protected override void Deactivated() => StopAnimation();

    private static Vector3 PixelOf(Node node) => Camera.Main!.WorldToScreen(node.Position).WithZ(0);

    /// <summary>It taps a little even where it has nowhere to go.</summary>
    private static Node AddIcon(Node hand)
    {
        var icon = hand.Box("Icon", Spot.Sized(0)).Pulsing(0.05f, period: 1);
        TutorialHand.AddPicture(icon);
        return icon;
    }

    private IEnumerator<Wait> Glide(Func<(Vector3 From, Vector3 To)> findWay, float seconds)
    {
        Node.KillTweens(complete: true);
        HandIcon.Active = false;
        yield return Wait.Seconds(0.25f);

        // The way is read only once, so a view that is still flying in must arrive first.
        while (Camera.Main!.Get<CameraDirector>().IsBlending) yield return Wait.NextFrame;
        var (from, to) = findWay();
        (Position, HandIcon.Active) = (from, true);
        Node.TweenPosition(to, seconds).Ease(Easing.InOutCubic).Loop();
    }

    private void StopAnimation()
    {
        _routine?.Stop();
        seq?.Kill();
        Node.KillTweens();
        ps?.Stop();
    }
}
