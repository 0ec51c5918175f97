/*
 * Checks what the battle camera makes of the board, by projecting world points to screen pixels
 * and comparing shares of the screen. The board tests run over a shared list of screen sizes and,
 * within one game, over each board width from the narrowest to the widest, loading the board and
 * starting the battle before they measure. The last test needs no battle and watches a follower on
 * its own.
 */
namespace CrateMarch.Tests;

public sealed class CameraTests
{
    /// <summary>
    /// Width and height in pixels, from a squat 3:4 (1080 by 1440) to a slender 9:21 (1080 by
    /// 2520). The HUD's test draws on the same list, so a screen added here is tried there as well.
    /// </summary>
    public static readonly TheoryData<int, int> Screens = new()
    {
        { 1080, 1920 }, { 1200, 1920 }, { 1080, 2400 }, { 1080, 2520 }, { 1080, 1440 }, { 1080, 1620 },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryBoardIsCentredOnTheScreenAndClearOfTheHud(int screenWidth, int screenHeight)
    {
        using var game = TestGame.Start(save => save.AtLevel(1).WithScreen(screenWidth, screenHeight));
        // The divisor never falls below 1920. At 1080 by 2400 it is 1080 / 0.45 = 2400 and the
        // share 0.1375; at 1080 by 1440 it would be 1440, so 1920 is used and the share is about
        // 0.17.
        float hudShare = 330 / MathF.Max(1920, 1080 / Screen.Aspect);
        for (int width = Framing.NarrowestBoard; width <= Framing.WidestBoard; width++)
        {
            game.LoadBoardOfWidth(width);
            game.StartBattle();
            var level = LevelLoader.CurrentLevel;
            var (left, right) = (OnScreen(level.LowerLeftCorner + Up), OnScreen(level.LowerRightCorner + Up));
            float top = OnScreen(level.UpperLeftCorner + Up * 2).Y;
            // The x of width + 0.5 is the middle of the board, and z = -6 lies in front of it,
            // where the waiting piece must still be in view.
            float bottom = OnScreen(new Vector3(width + 0.5f, 0, -6)).Y;

            // In shares of the screen, centred sides add up to one, as 0.1 and 0.9 do.
            Assert.Equal(1, left.X + right.X, tolerance: 0.001);
            Assert.True(left.X > 0 && bottom > 0 && top < 1 - hudShare, $"{width} columns: left {left.X}, {bottom} to {top}");
            // Either direction may be the one that limits the view, so filling three quarters of
            // one is enough.
            Assert.True(right.X - left.X > 0.75f || top - bottom > 0.75f, $"{width} columns leave too much empty");
        }

        static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point) / Screen.Size;
    }

    /// <summary>A narrow board is seen from a flatter angle, which lets the view come closer to it.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryBoardFillsTheWidthOfTheScreen(int screenWidth, int screenHeight)
    {
        using var game = TestGame.Start(save => save.AtLevel(1).WithScreen(screenWidth, screenHeight));
        for (int width = Framing.NarrowestBoard; width <= Framing.WidestBoard; width++)
        {
            game.LoadBoardOfWidth(width);
            game.StartBattle();
            var (level, camera) = (LevelLoader.CurrentLevel, Camera.Main!);
            float cells = camera.WorldToScreen(level.LowerRightCorner + Up).X
                - camera.WorldToScreen(level.LowerLeftCorner + Up).X;
            float share = cells / Screen.Width, pitch = camera.Node.Euler.X;

            Assert.True(share > 0.65f, $"{width} columns take {share:P0} of the width");
            Assert.InRange(pitch, Framing.Battle.FlattestPitch, Framing.Battle.Pitch + 0.01f);
        }
    }

    /// <summary>The tray stands raised before the board, and a flat view would lift it into the board's near frame.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheWaitingPiecesTrayStandsClearOfTheBoardsFrame(int screenWidth, int screenHeight)
    {
        foreach (bool faceLift in new[] { false, true })
        {
            // The look is a switch of the save, which is set before the game starts, so each look
            // needs a game of its own.
            using var game = TestGame.Start(save =>
                save.AtLevel(2).WithScreen(screenWidth, screenHeight).WithSwitch("FaceliftConfig", faceLift));
            for (int width = Framing.NarrowestBoard; width <= Framing.WidestBoard; width++)
            {
                game.LoadBoardOfWidth(width);
                game.StartBattle();
                var frame = SeenBounds(ThemeChanger.Instance.CurrentBG!.Get<ResizableBG>().BottomBorder);
                var tray = SeenBounds(faceLift ? game.Spawner.FaceliftFloor : game.Spawner.Floor);
                // Pixels are divided by pixels per canvas unit, which makes the gap comparable
                // with the clearance on screens of different widths.
                float gap = (frame.Min.Y - tray.Max.Y) / (Screen.Width / Canvas.ScreenSize.X);
                Assert.True(gap >= Framing.Battle.NearClearance - 0.5f, $"{width} columns: {gap:F1} units between them");
            }
        }

        // Where the camera sees the corners of every mesh below the node, in screen pixels.
        static Box2 SeenBounds(Node node)
        {
            // Inactive parts are left out, or the look that is not shown would widen the bounds.
            // Projecting the vertices themselves keeps the box tight around what is seen.
            var corners = node.Subtree().Where(part => part.ActiveInScene && part.Find<MeshRenderer>() is not null)
                .SelectMany(part => part.Get<MeshRenderer>().Mesh.Vertices.ToArray().Select(at => part.ToWorld(at.Position)))
                .Select(point => Camera.Main!.WorldToScreen(point)).ToList();
            return new Box2(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }

    [Fact]
    public void AFollowKeepsItsFrozenAxis()
    {
        using var run = TestRun.Start();
        var target = new Node("Target").At(new Vector3(10, 10, 0));
        // Target plus offset would be (10, 10, -5). With y frozen the view keeps the height 0 that
        // it began with, hence (10, 0, -5) below.
        var follow = new Node("View").Add(new CameraFollow { target = target, offset = Back * 5, freezeY = true });
        run.Wait(3);
        Assert.True(Vector3.Distance(new Vector3(10, 0, -5), follow.Position) < 0.01f);
    }
}
