namespace CrateMarch;

// The wheel runs at full speed until the player stops it, and then runs out wherever that takes it.
public sealed partial class SpinWheelDialog
{
    private const float ROTATION_SECONDS = 1.25f;

    private bool rotationEnabled;
    private bool stopClicked;
    private int currentReward = -1;
    private int previousReward = -1;
    private Sequence? indicatorSequence;

    /// <summary>1 while it spins freely, 0 when it has run out.</summary>
    public float stopSpeed { get; private set; } = 1;

    /// <summary>How long the coming spin takes to run out.</summary>
    public float TARGET_STOP_TIME { get; private set; }

    /// <summary>Anticlockwise, from 0 to 360 degrees. A spin counts it down.</summary>
    public float Angle
    {
        get;
        set => wheel.Node.Turned(0, 0, field = Maths.Repeat(value, 360));
    }

    /// <summary>How far a peg throws the pointer, in degrees.</summary>
    public static float TiltAt(float speed) => speed switch { >= 0.8f => 23, > 0.5f => 18, > 0.3f => 13, _ => 8 };

    public void StopClicked()
    {
        if (stopClicked) return;
        stopClicked = true;
        hideButton.Active = stopButton.Active = false;
        var curve = WheelDesign.StopCurves[Random.Range(0, WheelDesign.StopCurves.Count)];
        new Sequence(this)
            .At(0, Tween.Between(this, stopSpeed, 0, TARGET_STOP_TIME, speed => stopSpeed = speed).Ease(curve))
            .At(TARGET_STOP_TIME, () => DecidePrize(currentReward))
            .At(TARGET_STOP_TIME + 0.5f, GetAndShowReward)
            .At(TARGET_STOP_TIME + 2.5f, FinishDialog);
    }

    private void ResetWheel()
    {
        (stopSpeed, stopClicked, rotationEnabled, Angle) = (1, false, false, 0);
        TARGET_STOP_TIME = Random.Range(3.5f, 7.5f);
    }

    private void StartSpinning()
    {
        hideButton.Active = freeStartButton.Node.Active = adStartButton.Node.Active = paidStartButton.Node.Active = false;
        stopButton.Active = true;
        stopButton.TweenScale(1, 0.6f).Ease(Easing.OutCirc).Delay(0.3f);
        rotationEnabled = prizeIsDue = true;
        RewardManager.OweSpin();
        bulbs.Pattern = BulbPattern.Chasing;
    }

    /// <summary>The wheel stands still, and its prize is known from here on, in the save as well.</summary>
    private void DecidePrize(int sector)
    {
        rotationEnabled = false;
        wonReward = rewardsList[sector];
        RewardManager.OwePrize(wonReward);
    }

    private void Turn()
    {
        Angle -= stopSpeed * 360 / ROTATION_SECONDS * Clock.Delta;
        currentReward = WheelDesign.SectorAt(Angle);
        if (currentReward != previousReward) TickIndicator();
        previousReward = currentReward;
    }

    private void TickIndicator()
    {
        AudioManager.Play(FxType.PROGRESS_TICK);
        indicatorSequence?.Kill();
        var pointer = indicator.Node.Turned(0, 0, 0);
        float tilt = stopSpeed == 0 ? TiltAt(stopSpeed) : -TiltAt(stopSpeed);
        indicatorSequence = new Sequence(this)
            .At(0, pointer.TweenRotation(new Vector3(0, 0, tilt), 0.2f).Ease(Easing.InSine))
            .At(0.1f, pointer.TweenRotation(Vector3.Zero, 0.3f));
    }
}
