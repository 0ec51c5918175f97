namespace CrateMarch;

/// <summary>
/// Two banks of cloud that close over the screen as the view leaves the camp for the battlefield, and part over the board.
/// On its way the view passes the camp's far edge, where the camp's own ground meets whichever place the level is in, and
/// the battle's interface would hang over bare ground.
/// </summary>
public sealed class CloudCover : Component
{
    /// <summary>Seconds to close, to stay closed while the view passes the camp's edge, and to part.</summary>
    private const float Closing = 0.1f, Closed = 0.3f, Parting = 0.3f;

    /// <summary>
    /// The picture's width, where its middle stands from the screen's, and how far it overhangs the top and the foot. Its
    /// body ends just past the middle of the screen, so that the two bodies overlap where the puffs leave gaps.
    /// </summary>
    private const float Width = 1000, Middle = 300, Overhang = 60;

    /// <summary>How far past the middle of the screen a bank's puffs reach, outline and all.</summary>
    private const float Reach = 200;

    /// <summary>
    /// Past the picture's outer edge, which a screen wider than 5:6 shows, the bank goes on in plain cloud for as much again:
    /// enough for the widest screen that a window gives, almost 1920 for a window just taller than wide. It reaches a little
    /// under the picture, so that no seam shows where the picture's edge is softened.
    /// </summary>
    private const float Body = Width, Tuck = 40;

    private Sequence? pass;

    public required Node Clouds { get; init; }

    /// <summary>The left bank, then the right one, each a side of the screen and a little past its middle.</summary>
    public required IReadOnlyList<Node> Banks { get; init; }

    /// <summary>Nothing of the world shows between the banks.</summary>
    public bool IsClosed => Clouds.Active && Banks.All(bank => bank.LocalPosition.X == 0);

    /// <param name="canvas">A screen canvas of its own, over the battle's interface and under the tutorials and dialogs.</param>
    public static CloudCover Build(Node canvas)
    {
        canvas.Get<Canvas>().TakesPointer = false;
        var clouds = canvas.Box("Banks", Spot.Fill());
        var banks = new[] { -1, 1 }.Select(side => Bank(clouds, side)).ToArray();
        return canvas.Add(new CloudCover { Clouds = clouds.Hidden(), Banks = banks });
    }

    protected override void Created() => MenuView.OnGameStartedFully.Listen(this, Pass);

    /// <summary>Before the camp opens, the menu is seen from over the battle's own board: there is no flight to cover.</summary>
    private void Pass()
    {
        if (GMgr.IsBeforeMeta()) return;
        pass?.Kill();
        Clouds.Active = true;
        pass = new Sequence(this);
        foreach (var (bank, side) in Banks.Zip([-1, 1]))
        {
            float away = side * (Canvas.ScreenSize.X / 2 + Reach);
            bank.LocalPosition = bank.LocalPosition with { X = away };
            pass.At(0, bank.TweenLocalX(0, Closing).Ease(Easing.OutSine))
                .At(Closing + Closed, bank.TweenLocalX(away, Parting).Ease(Easing.InSine));
        }
        pass.Then(() => Clouds.Active = false);
    }

    /// <summary>
    /// A bank of cloud over its side of the screen and past its foot and top, whose puffed edge reaches a little past the
    /// middle, between the other bank's puffs, and whose plain body goes on past the screen's side. The right bank is the
    /// left one turned over.
    /// </summary>
    private static Node Bank(Node clouds, int side)
    {
        float height = Canvas.ScreenSize.Y + 2 * Overhang;
        var bank = clouds.Box(side < 0 ? "LeftBank" : "RightBank", Spot.Fill());
        float bodyFrom = Middle + Width / 2 - Tuck;
        bank.Box("Body", Spot.Center(side * (bodyFrom + Body / 2), 0, Body, height)).Add(new Image { Color = Color.White });
        var picture = bank.Picture("Cloud", "fx/cloud-bank", Spot.Center(side * Middle, 0, Width, height));
        picture.KeepsAspect = false;
        picture.Node.LocalScale = new Vector3(-side, 1, 1);
        return bank;
    }
}
