namespace CrateMarch;

/// <summary>Introduces a new enemy or board element once, as the battle in which it first appears begins.</summary>
public sealed partial class NewFeatureDialog : BaseDialog
{
    /// <summary>The rays' endless turn: once round, clockwise, in this many seconds.</summary>
    private const float RaysTurnTime = 5;

    /// <summary>Degrees a second by which the rays drift on top of their turn.</summary>
    private const float RaysDrift = -45;

    private Sequence? seq;

    public override bool RestoresCrossPromotion => true;

    public required IReadOnlyList<Node> AnimatedElements { get; init; }
    public required Node Image { get; init; }
    public required Node Glow1 { get; init; }
    public required Node Glow2 { get; init; }

    /// <summary>
    /// Holds <see cref="Glow2"/> and takes its endless turn. A tween sets the angle outright, so on the rays themselves it
    /// would undo their drift at every step; on two nodes the two turns add up.
    /// </summary>
    public required Node Glow2Turn { get; init; }
    public required Label Title { get; init; }
    public required Label Hint { get; init; }
    public required Node ContinueButton { get; init; }

    public void Initialize(GameFeatureType gameFeatureType)
    {
        NewFeaturePreviewRender.Instance.ActivateFeature(gameFeatureType);
        Title.Text = TITLES.GetValueOrDefault(gameFeatureType, "");
        Hint.Text = HintOf(gameFeatureType);
        if (Simulation.IsRunning) Tween.DelayedCall(this, 1, OnContinueClicked).Unscaled();
    }

    public void OnContinueClicked()
    {
        ContinueButton.Active = false;
        Hide();
    }

    protected override float AnimationInTime() => 0.01f;

    protected override float AnimationOutTime() => 0.01f;

    protected override void OnAwake() => Entrance.Conceal([Image, .. AnimatedElements]);

    protected override void InAnimationStarted()
    {
        base.InAnimationStarted();
        AudioManager.Play(FxType.UNLOCK_FEATURE, FxPlayMode.FRAME, 0.5f);
        seq?.Kill(complete: true);
        seq = Entrance.Play(this, AnimatedElements);
        Image.TweenScale(1, 1).Ease(Easing.OutBack);
        Glow1.TweenScale(0.7f, 2).Yoyo();
        Glow2Turn.TweenSpin(Forward * -360, RaysTurnTime).Ease(Easing.Linear).Loop();
    }

    protected override void Frame()
    {
        base.Frame();
        Glow2.Rotate(Forward * RaysDrift * Clock.Delta);
    }

    protected override void OutAnimationEnded()
    {
        base.OutAnimationEnded();
        if (MenuView.BonusLevelUIPending) UIMgr.Instance.BonusLevelUI.StartAnimation();
        if (MenuView.BossLevelUIPending) UIMgr.Instance.BossLevelUI.StartAnimation();
        MenuView.BonusLevelUIPending = MenuView.BossLevelUIPending = false;
    }
}
