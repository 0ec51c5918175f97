namespace CrateMarch;

/// <summary>The prize wheel: a free spin and one for a video each day, and any more for gems.</summary>
public sealed partial class SpinWheelDialog : BaseDialog
{
    public const int PAID_SPIN_COST = 250;

    private readonly List<RewardItem> rewardsList = [];

    /// <summary>From the moment a spin is paid for until its prize is. The save knows it too, for a game closed meanwhile.</summary>
    private bool prizeIsDue;

    /// <summary>The prizes of the coming spin, by sector.</summary>
    public IReadOnlyList<RewardItem> Prizes => rewardsList;
    public RewardItem? wonReward { get; private set; }

    public static bool IsSpinWheelFree() => OstrelTimeManager.Instance.DailyItem_SpinwheelFree.HasRemainingItems;

    public static bool IsSpinWheelRV() => OstrelTimeManager.Instance.DailyItem_SpinwheelRV.HasRemainingItems;

    public static bool IsSpinWheelFreeOrRV() => IsSpinWheelFree() || IsSpinWheelRV();

    /// <summary>Sets the wheel up with fresh prizes, and offers the ways to pay that are left today.</summary>
    public void Initialize()
    {
        (hideButton.Active, rewardWrapper.Active, stopButton.Active) = (true, false, false);
        paidStartButton.Text = $"{PAID_SPIN_COST}";
        ShowWaysToPay();

        rewardsList.Clear();
        rewardsList.AddRange(uiRewards.Select(segment => RewardManager.GenerateSpinWheelRewards(segment.rewardType)));
        foreach (var (index, prize) in rewardsList.Index()) uiRewards[index].Show(index, prize);

        ResetWheel();
        buttonWrapperOneSpin.Active = true;
        bulbs.Pattern = BulbPattern.Waiting;
    }

    public void SpinFreeClicked()
    {
        if (!StillOffers(IsSpinWheelFree())) return;
        OstrelTimeManager.Instance.DailyItem_SpinwheelFree.Consume(1);
        StartSpinning();
    }

    public void SpinAdClicked()
    {
        if (!StillOffers(IsSpinWheelRV())) return;
        RewardedVideo.Offer("spinwheel_rv", () =>
        {
            OstrelTimeManager.Instance.DailyItem_SpinwheelRV.Consume(1);
            StartSpinning();
        });
    }

    public void SpinPaidClicked()
    {
        if (!Storage.HasGems(PAID_SPIN_COST))
        {
            ScreenTextAnimation.Animate("Not enough gems!");
            return;
        }
        Storage.CurrencyGem -= PAID_SPIN_COST;
        StartSpinning();
    }

    public void FinishDialog()
    {
        prizeIsDue = false;
        RewardManager.PayOwedSpins();
        Initialize();
    }

    /// <summary>A way to spin that is gone since the wheel was drawn is taken off it.</summary>
    private bool StillOffers(bool offered)
    {
        if (!offered) ShowWaysToPay();
        return offered;
    }

    /// <summary>What is left today. Another wheel may have taken a spin since this one was drawn.</summary>
    private void ShowWaysToPay()
    {
        freeStartButton.Node.Active = IsSpinWheelFree();
        adStartButton.Node.Active = IsSpinWheelRV();
        paidStartButton.Node.Active = !IsSpinWheelFreeOrRV();
    }

    protected override void OnAwake() => rewardWrapper.Scale = stopButton.Scale = 0;

    protected override DialogAnimationType GetAnimationType() => DialogAnimationType.FADE;

    protected override float AnimationInTime() => 0.7f;

    protected override float AnimationOutTime() => 0.1f;

    protected override void OutAnimationEnded()
    {
        base.OutAnimationEnded();
        if (!prizeIsDue) return;

        // Something else has closed every dialog. The spin still pays, once that is over: its prize may open another.
        if (rotationEnabled) DecidePrize(WheelDesign.SectorAt(Angle));
        Tween.DelayedCall(UIMgr.Instance, 0, RewardManager.PayOwedSpins);
    }

    protected override void Frame()
    {
        base.Frame();
        if (rotationEnabled) Turn();
    }

    private void GetAndShowReward()
    {
        var prize = wonReward!;
        rewardImage.Sprite = Const.Sprites.GetSpinWheelRewardSprite(prize.rewardType);
        (rewardName.Text, rewardText.Text) = (prize.rewardName, $"{prize.rewardCount}");
        Log.Info($"{prize.rewardType}");
        bulbs.Pattern = BulbPattern.Cheering;

        // The prize's confetti and sparkles start as it becomes active.
        (rewardWrapper.Active, rewardWrapper.Scale) = (true, 0);
        rewardWrapper.TweenScale(1, 0.6f);
        var wobble = new Sequence(this).Ease(Easing.OutSine);
        foreach (var (index, tilt) in new[] { -5, 5, -5, 0 }.Index())
        {
            wobble.At(index * 0.2f, rewardWrapper.TweenRotation(new Vector3(0, 0, tilt), 0.1f));
        }
        AudioManager.Play(FxType.SHOP_WIN);
    }
}
