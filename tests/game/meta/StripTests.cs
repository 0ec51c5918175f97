/*
 * Checks the strip that shows the current block of ten levels. One test turns the ten cells into a
 * string of signs and compares it with the expected picture, and the other reloads the scene and
 * counts log lines to see that the old strip no longer listens.
 */
using Ostrel.Constants;

namespace CrateMarch.Tests;

public class StripTests
{
    /// <summary>A sign for each cell: '=' passed, '.' plain, 'S' skull, 'C' chest, 'B' bonus.</summary>
    [Theory]
    [InlineData(0, "1", "10", "...B...SC.")]
    [InlineData(9, "1", "10", "=========.")]
    [InlineData(14, "11", "20", "====CS...C")]
    [InlineData(15, "11", "20", "=====S...C")]
    [InlineData(31, "31", "40", "=S..CB...S")]
    public void TheStripShowsTheBlockWithOneMarkAtMostOnEachComingLevel(int level, string first, string last, string signs)
    {
        using var game = TestGame.Start(save => save.AtLevel(level));
        var strip = game.Shown("ProgressionPanel").Single().Get<ProgressionPanel>();
        Assert.Equal((first, last), (strip.levelTextFirst.Text, strip.levelTextSecond.Text));
        Assert.Equal(signs, string.Concat(strip.entries.Select(SignOf)));

        // The stored level counts from zero, so a save at level 9 has its current cell labelled
        // 10, the last of its block.
        var current = Assert.Single(strip.entries, cell => cell.background.Sprite == Const.Sprites.progressionPanelCurrent);
        Assert.Equal($"{level + 1}", current.levelText.Text);
    }

    [Fact]
    public void AReloadedSceneLeavesNoListenerBehind()
    {
        using var game = TestGame.Start(save => save.AtLevel(9));
        int Renewals() => game.Logged.Count(line => line.Text.Contains("Progression Panel"));
        Stage.Load(MainScene.Scene.Name);
        game.WaitUntil(() => Renewals() > 1);
        // One line comes from the first scene and one from the second; a listener left over from
        // the first would add a third.
        Assert.Equal(2, Renewals());
    }

    /// <summary>
    /// Joins the first letters of all active marks, so a cell with two marks, or a passed cell with
    /// any, gives more than one sign and spoils the ten-sign comparison. A coming or current cell
    /// without a mark becomes a dot.
    /// </summary>
    private static string SignOf(ProgressionPanelEntry cell)
    {
        string marks = string.Concat(new[] { cell.skullIcon, cell.chestIcon, cell.bonusIcon }
            .Where(mark => mark.Active).Select(mark => mark.Name[0]));
        return cell.background.Sprite == Const.Sprites.progressionPanelActive ? $"={marks}" : marks.PadRight(1, '.');
    }
}
