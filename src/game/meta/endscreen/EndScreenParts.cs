/*
 * Builds the header, panel, claim button and falling-currency nodes of the end screen, and hands
 * back those that change later. LevelCompletedDialog.Build calls these builders, and the dialog
 * then writes the real amounts into the returned labels, which start at "+0". Both headers are
 * built for each dialog, and DressForOutcome activates the one that fits the result. Header pieces
 * enter through the private PopUp component, whose delays set their order: ribbon first, then
 * trophy or cube, then the stars.
 */
namespace CrateMarch;

/// <summary>The looks of the end screen's headers, panels and main button.</summary>
internal static class EndScreenParts
{
    /// <summary>
    /// Shared by both headers, so that the win and lose ribbons have the same size and place.
    /// </summary>
    private static readonly Spot RibbonSpot = Spot.Sized(960, 190);

    public static (Node Node, Label Title) WinHeader(Node parent, Spot spot)
    {
        var header = parent.Box("HeaderWin", spot);
        header.Rays("Light", Palette.Coin, Spot.Center(0, 170, 1250));
        // The side gives each star its place, tilt and delay. The left one (-1) sits at x -270,
        // turned by 18, and pops after 0.25 s; the right one (1) sits at 270, turned by -18, and
        // pops after 0.45 s.
        foreach (int side in (int[])[-1, 1])
        {
            var star = header.Picture("Star", "endscreen/star", Spot.Center(side * 270, 160, 210)).Node;
            star.Turned(0, 0, -side * 18).Add(new PopUp(delay: 0.35f + 0.1f * side));
        }
        // The pop runs on the outer box and the pulse on the picture inside it, so the two
        // animations do not drive the same node.
        var trophy = header.Box("Trophy", Spot.Center(0, 225, 350)).Add(new PopUp(delay: 0.1f)).Node;
        trophy.Picture("Cup", "icons/trophy", Spot.Fill()).Node.Pulsing(0.03f, period: 1.8f);
        trophy.Sparkles(new Vector2(760, 300));
        var title = header.Ribbon("Ribbon", "LEVEL COMPLETE!", RibbonSpot, RibbonColor.Gold);
        // Ribbon returns its label, so the pop goes on the label's parent; on the label's own node
        // it would move the text alone.
        title.Node.Parent!.Add(new PopUp(delay: 0));
        header.Confetti();
        return (header, title);
    }

    public static Node LoseHeader(Node parent, Spot spot)
    {
        var header = parent.Box("HeaderLose", spot);
        var cube = header.Box("Cube", Spot.Center(0, 260, 500, 410)).Add(new PopUp(delay: 0.1f)).Node;
        cube.Picture("Picture", "endscreen/beaten-cube", Spot.Fill()).Node.Floating(height: 8);
        header.Ribbon("Ribbon", "LEVEL FAILED", RibbonSpot, RibbonColor.Red).Node.Parent!.Add(new PopUp(delay: 0));
        return header;
    }

    public static (Node Node, Label Coins, Label Gems) Earnings(Node parent, Spot spot)
    {
        var panel = parent.Panel("Earnings", spot);
        panel.Label("Title", "YOU EARNED:", TextStyles.Title.Sized(54), Spot.Top(0, -66, 700, 70));
        // Each well is 380 wide and centred 200 from the middle, so coins span -390 to -10 and
        // gems 10 to 390, which leaves a gap of 20 between them.
        return (panel, Prize("Coins", "icons/coins", Palette.Coin, x: -200), Prize("Gems", "icons/gems", Palette.Gem, x: 200));

        Label Prize(string name, string icon, Color color, float x)
        {
            var well = panel.Inset(name, Spot.Center(x, -24, 380, 230));
            // The glow is stretched to 260 by 170, which needs the picture's aspect ratio
            // released.
            well.Picture("Glow", "fx/glow", Spot.Center(0, 30, 260, 170)).Tinted(color.WithAlpha(0.6f)).KeepsAspect = false;
            well.Picture("Icon", icon, Spot.Center(0, 42, 134));
            var amount = well.Label("Amount", "+0", TextStyles.Title.Sized(76), Spot.Center(0, -64, 340, 86));
            return amount.Tinted(color.Lighter(0.45f));
        }
    }

    public static (Node Node, Label Coins, Label Gems) BossBonus(Node parent, Spot spot)
    {
        var plate = parent.Plate("BossBonus", Palette.Epic, spot);
        plate.Picture("Skull", "icons/skull", Spot.Left(60, 8, 120));
        plate.Label("Title", "BOSS BONUS", TextStyles.Number.Sized(46), Spot.Left(262, 5, 270, 70));
        var coins = Amount(plate, "Coins", "coin", Spot.Center(90, 5, 230, 66));
        // Coins take x from -25 to 205 and gems from 215 to 415, inside the half width of 440 that
        // the dialog gives the plate. Widening either box closes the gap of 10.
        return (plate, coins, Amount(plate, "Gems", "gem", Spot.Center(315, 5, 200, 66)));
    }

    /// <summary>Two lines: what the press does, and what it pays.</summary>
    public static (FatButton Button, Label Coins, Label Gems) ClaimButton(Node parent, Spot spot)
    {
        var button = parent.VideoButton("ClaimButton", "CLAIM", spot).Inviting();
        // Moves the title into the upper part of the button, to make room for the strip of sums
        // below the middle. The dialog later rewrites this same label with the multiplier.
        Spot.Across(Anchor.Center, 50, 92, margin: 30).ApplyTo(button.Label.Node.Parent!.Rect);
        var sums = button.Face.Picture("Sums", "kit/rounded", Spot.Center(0, -35, 560, 72)).Tinted(Palette.Ink.WithAlpha(0.3f));
        var coins = Amount(sums.Node, "Coins", "coin", Spot.Center(-130, 0, 260, 62));
        return (button, coins, Amount(sums.Node, "Gems", "gem", Spot.Center(140, 0, 240, 62)));
    }

    /// <summary>
    /// A short rain of one currency, as wide as the screen, from just over its top edge. It lives until even its slowest
    /// drop has fallen past the bottom edge, and only then fades: over the screen's blue a see-through coin reads as a
    /// grey disc, and a gem as a muddy one.
    /// </summary>
    public static ParticleSystem Shower(Node cloud, string currency)
    {
        // Slowest and Largest describe the drop that leaves the screen last. They feed both the
        // lifetime sum and the style's ranges, so a change to either keeps the two in step.
        const float Gravity = 420, Slowest = 200, Largest = 100, FadeOut = 0.3f;
        // The distance from the cloud to the bottom edge, plus half the largest drop, so that the
        // whole picture has passed the edge and not just its centre.
        float fall = Canvas.ScreenSize.Y + cloud.Rect.AnchoredPosition.Y + Largest / 2;
        // Solves fall = Slowest * t + Gravity * t² / 2 for t. With a screen 1920 high and the
        // cloud 80 above its top, fall is 2050 and t about 2.68 s. Dividing by 1 - FadeOut below
        // gives a lifetime of about 3.83 s, whose last 30 percent, the fade, starts just as the
        // drop is out of sight.
        float fallen = (MathF.Sqrt(Slowest * Slowest + 2 * Gravity * fall) - Slowest) / Gravity;
        return cloud.AddParticles(currency, new ParticleStyle
        {
            Sprite = Sprite.Load($"icons/{currency}"),
            Box = new Vector3(1400, 0, 0),
            Rate = 9,
            Duration = 2.5f,
            Lifetime = fallen / (1 - FadeOut),
            FadeOut = FadeOut,
            Size = (56, Largest),
            Direction = Down,
            Speed = (Slowest, 500),
            Gravity = Down * Gravity,
            Rotation = (0, 360),
            Spin = (-160, 160),
        });
    }

    private static Label Amount(Node parent, string name, string currency, Spot spot) =>
        parent.Amount(name, $"icons/{currency}", "+0", spot).Label;

    /// <summary>Springs up from nothing, a moment after the screen opens.</summary>
    private sealed class PopUp(float delay) : Component
    {
        protected override void Created()
        {
            // Set at once and not with the delayed tween, or the piece would show at full size
            // until its delay had run out.
            Node.Scale = 0;
            Node.TweenScale(1, 0.4f).Ease(Easing.OutBack).Delay(delay);
        }
    }
}
