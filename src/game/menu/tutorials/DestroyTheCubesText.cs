/*
 * Pops a banner up for a moment after a delay, then shrinks it away. It starts at scale zero, so
 * nothing shows until StartAnimation has run its wait.
 */
namespace CrateMarch;

/// <summary>The banner with which the first battle's tutorial hands the board over to the player.</summary>
public sealed class DestroyTheCubesText(Label text) : Component
{
    private Sequence? _s;

    public static DestroyTheCubesText Build(Node canvas)
    {
        var banner = canvas.Box("DestroyTheCubes", Spot.Center(0, 120, 1040, 200));
        banner.Rays("Light", Palette.Coin, Spot.Center(0, 150, 540));
        banner.Picture("Emblem", "icons/battle", Spot.Center(0, 175, 220));
        return banner.Add(new DestroyTheCubesText(banner.Ribbon("Ribbon", "Destroy All Cubes!", Spot.Fill(), RibbonColor.Red)));
    }

    public void StartAnimation()
    {
        if (GMgr.PersonifyEnemyCubesAB) text.Text = "Destroy All Monsters!";
        // Counted from the call, it grows from 2.4 s to 3.05, holds until 3.9 and is gone by 4.25.
        After(2.4f, () =>
        {
            _s?.Kill(complete: true);
            Node.Scale = 0;
            _s = new Sequence(this)
                .At(0, Node.TweenScale(1, 0.65f).Ease(Easing.OutBack))
                .At(1.5f, Node.TweenScale(0, 0.35f).Ease(Easing.InSine));
        });
    }

    protected override void Created() => Node.Scale = 0;
}
