/*
 * Builds the revive panel and runs its six-second clock on a single tween. The ring's fill is the
 * only state, and the digits are worked out from it at each step. Build makes the nodes and adds
 * the component to the panel; Run then empties the ring and calls back when it is done, and Stop
 * kills the tween.
 */
namespace CrateMarch;

/// <summary>The ring around a beating heart that runs out while a revive is on offer.</summary>
public sealed class ReviveCountdown(Image reviveFillImage, Label secondsLeft) : Component
{
    private const float Seconds = 6;

    /// <summary>A panel whose lower third is left free for the button.</summary>
    public static ReviveCountdown Build(Node parent, Spot spot)
    {
        var info = parent.Panel("ReviveInfo", spot);
        var plate = info.Inset("Inset", Spot.Across(Anchor.Top, -195, 310, margin: 50));
        plate.Label("Title", "KEEP FIGHTING?", TextStyles.Title.Sized(62), Spot.Center(140, 76, 470, 80)).Tinted(Palette.Coin);
        const string Hint = "Blast the enemies out of your rows and play on!";
        plate.Label("Hint", Hint, TextStyles.Sentence.Sized(44), Spot.Center(140, -46, 440, 164));

        var clock = plate.Picture("Clock", "endscreen/dial", Spot.Left(152, 0, 280)).Node;
        var ring = clock.Picture("Ring", "endscreen/ring", Spot.Fill());
        ring.Fill = Fill.Clockwise;
        clock.Picture("Heart", "icons/heart", Spot.Center(0, -6, 166)).Node.Pulsing(0.07f, period: 1);
        var seconds = clock.Label("Seconds", $"{Seconds}", TextStyles.Title.Sized(92), Spot.Sized(140));
        return info.Add(new ReviveCountdown(ring, seconds));
    }

    /// <summary>
    /// Rounding up keeps a started second on show: a fill of 0.4 gives 2.4 and reads 3, and 0
    /// appears only with an empty ring. Linear easing keeps the digits evenly spaced.
    /// </summary>
    public void Run(Action onExpired) => reviveFillImage.TweenFill(0, Seconds).Ease(Easing.Linear)
        .OnUpdate(() => secondsLeft.Text = MathUtils.GetStringNumber((int)MathF.Ceiling(reviveFillImage.FillAmount * Seconds)))
        .OnComplete(onExpired);

    public void Stop() => reviveFillImage.KillTweens();
}
