/*
 * Checks the helpers for making recordings: a drawn hand that follows the pointer, a formation
 * that marches on a key, and a demo that logs names.
 */
namespace CrateMarch.Tests;

public class RecordingAidTests
{
    [Fact]
    public void TheHandFollowsThePointerEvenWhileHidden()
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        var hand = UIMouseController.Build(UIMgr.Instance.mainCanvas.Node);
        game.Hold(new(20, 700), new(30, 800));
        Assert.Equal((true, hand.cursorClicked), (UIMouseController.PressedDown, hand.Image.Sprite));

        // Space hides the hand's image. The release at (40, 900) must still change its sprite and
        // position, or it would reappear in an old place.
        game.PressKey(Key.Space);
        game.Send(new InputEvent.PointerReleased(new(40, 900)));
        Assert.Equal((false, hand.cursor, false), (UIMouseController.PressedDown, hand.Image.Sprite, hand.Image.Enabled));
        Near.Equal(new Vector3(40, 900, 0), hand.Hand.Position);
    }

    [Fact]
    public void AFormationMarchesFromQOn()
    {
        using var run = TestRun.Start();
        // A turn of 90 degrees about the up axis makes forward point right, so one second at speed
        // 6 is a move of 6 to the right.
        var mover = new Node("Formation") { Euler = Up * 90 }.Add(new FormationMover { Speed = 6 });
        run.Wait(1);
        Assert.Equal(Vector3.Zero, mover.Position);
        run.PressKey(Key.Q);
        // Taken after the key press, so that any movement during the press itself stays out of the
        // measured second.
        var start = mover.Position;
        run.Wait(1);
        Near.Equal(Right * 6, mover.Position - start);
    }

    [Fact]
    public void TheNameDemoLogsTenDifferentNames()
    {
        using var run = TestRun.Start();
        new Node("Demo").Add(new GeneratePseudoExample { pseudosPool = PseudoPool.Standard });
        run.Step();
        // Repeated lines are dropped before counting, so a name drawn twice would bring the number
        // below ten.
        Assert.Equal(10, run.Logged.Distinct().Count(line => line.Level == LogLevel.Info));
    }
}
