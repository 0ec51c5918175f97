namespace CrateMarch.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1200, 1920)]
    [InlineData(1080, 2400)]
    [InlineData(1080, 2520)]
    [InlineData(1080, 1440)]
    [InlineData(1080, 1620)]
    public void EveryBoardIsCentredOnTheScreenAndClearOfTheHud(int screenWidth, int screenHeight)
    {
        using var game = TestGame.Start(save => save.AtLevel(1).WithScreen(screenWidth, screenHeight));
        float hudShare = 330 / MathF.Max(1920, 1080 / Screen.Aspect);
        for (int width = Framing.NarrowestBoard; width <= Framing.WidestBoard; width++)
        {
            game.LoadBoardOfWidth(width);
            game.StartBattle();
            var level = LevelLoader.CurrentLevel;
            var (left, right) = (OnScreen(level.LowerLeftCorner + Up), OnScreen(level.LowerRightCorner + Up));
            float top = OnScreen(level.UpperLeftCorner + Up * 2).Y;
            float bottom = OnScreen(new Vector3(width + 0.5f, 0, -6)).Y;

            Assert.Equal(1, left.X + right.X, tolerance: 0.001);
            Assert.True(left.X > 0 && bottom > 0 && top < 1 - hudShare, $"{width} columns: left {left.X}, {bottom} to {top}");
            Assert.True(right.X - left.X > 0.75f || top - bottom > 0.75f, $"{width} columns leave too much empty");
        }

        static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point) / Screen.Size;
    }

    [Fact]
    public void AFollowKeepsItsFrozenAxis()
    {
        using var run = TestRun.Start();
        var target = new Node("Target").At(new Vector3(10, 10, 0));
        var follow = new Node("View").Add(new CameraFollow { target = target, offset = Back * 5, freezeY = true });
        run.Wait(3);
        Assert.True(Vector3.Distance(new Vector3(10, 0, -5), follow.Position) < 0.01f);
    }
}
