namespace CrateMarch;

/// <summary>The ring around a beating heart that runs out while a revive is on offer.</summary>
public sealed class ReviveCountdown(Image reviveFillImage, Label secondsLeft) : Component
{
    private const float Seconds = 6;

    public static ReviveCountdown Build(Node parent, Spot spot)
    {
        var info = parent.Box("ReviveInfo", spot);
        var plate = info.Plate("Plate", Palette.Alert.Darker(0.12f), Spot.Center(60, 0, 760, 210));
        plate.Label("Title", "KEEP FIGHTING?", TextStyles.Title.Sized(64), Spot.Center(90, 46, 500, 80));
        const string Hint = "Blast the enemies out of\nyour rows and play on!";
        plate.Label("Hint", Hint, TextStyles.Sentence.Sized(36), Spot.Center(90, -36, 500, 92));

        var clock = info.Picture("Clock", "endscreen/dial", Spot.Center(-290, 0, 310)).Node;
        var ring = clock.Picture("Ring", "endscreen/ring", Spot.Fill());
        ring.Fill = Fill.Clockwise;
        clock.Picture("Heart", "icons/heart", Spot.Center(0, -6, 180)).Node.Pulsing(0.07f, period: 1);
        var seconds = clock.Label("Seconds", $"{Seconds}", TextStyles.Title.Sized(92), Spot.Sized(140));
        return info.Add(new ReviveCountdown(ring, seconds));
    }

    public void Run(Action onExpired) => reviveFillImage.TweenFill(0, Seconds).Ease(Easing.Linear)
        .OnUpdate(() => secondsLeft.Text = MathUtils.GetStringNumber((int)MathF.Ceiling(reviveFillImage.FillAmount * Seconds)))
        .OnComplete(onExpired);

    public void Stop() => reviveFillImage.KillTweens();
}
