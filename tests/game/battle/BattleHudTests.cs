namespace CrateMarch.Tests;

public sealed class BattleHudTests
{
    private static readonly string[] UpperRow = ["PauseButton", "LevelText", "TopBar/Coins", "TopBar/Gems", "SettingsButton"];
    private static readonly string[] LowerRow = ["EnemiesLeft", "RageBar", "Units"];

    /// <summary>A wider screen opens the room that it gains in the middle of both rows alike, so they stay one block.</summary>
    [Theory]
    [MemberData(nameof(CameraTests.Screens), MemberType = typeof(CameraTests))]
    public void TheTwoRowsOfTheHudEndAtTheSameSides(int screenWidth, int screenHeight)
    {
        using var game = TestGame.Start(save => save.AtLevel(2).WithScreen(screenWidth, screenHeight));
        game.StartBattle();
        game.PlayTurn();
        game.Wait(0.5f);

        var (upper, lower) = (Span(UpperRow), Span(LowerRow));
        float scale = Screen.Width / Canvas.ScreenSize.X;
        Assert.True(lower.Min.Y < upper.Min.Y, $"the lower row {lower} is not below the upper {upper}");
        Assert.Equal(upper.Min.X / scale, lower.Min.X / scale, tolerance: 1);
        Assert.Equal(upper.Max.X / scale, lower.Max.X / scale, tolerance: 1);

        // Everything that the row draws, icons over a pill's end and all, in screen pixels.
        Box2 Span(string[] row)
        {
            var drawn = row.SelectMany(game.Shown).SelectMany(node => node.Subtree())
                .Where(node => node.ActiveInScene && node.Find<Graphic>() is not null).Select(node => node.Rect.WorldBounds)
                .ToList();
            Assert.Equal(row.Length, row.Count(name => game.IsShown(name)));
            return drawn.Aggregate((all, box) => new Box2(Vector2.Min(all.Min, box.Min), Vector2.Max(all.Max, box.Max)));
        }
    }
}
