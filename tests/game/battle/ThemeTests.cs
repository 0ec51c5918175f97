/*
 * Checks the scenery around the board: which place and music belong to a level, and how the
 * background adapts to the chosen look and the board's width. The first test walks one game up
 * through the levels, so that each place has to replace the one before it; the second starts a
 * game per case, because the look is set in the save.
 */
namespace CrateMarch.Tests;

public sealed class ThemeTests
{
    [Fact]
    public void ThePlaceAndItsMusicChangeEveryFourLevelsAndOnBonusLevels()
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        var audio = AudioManager.Instance;
        (int, string, AudioClip)[] road =
        [
            (2, "Meadow", audio.musicBirds), (4, "Desert", audio.musicDesert), (8, "Beach", audio.musicWaves),
            (11, "BonusStage", audio.musicBirds), (12, "Harbour", audio.musicWaves), (16, "Meadow", audio.musicBirds),
        ];
        foreach (var (level, place, music) in road)
        {
            // Taken before the load, so that the wait below can tell when the old scenery is gone
            // and the checks see the new one.
            var previous = game.Background;
            Storage.LevelTotal.Value = level;
            game.LoadLevel();
            game.WaitUntil(() => !previous.IsAlive, seconds: 2);

            Assert.Equal(place, game.Background.Node.Name);
            Assert.Same(music, audio.musicAudioSource.Clip);
            // Two cells, one above the other, show both colours of the slots.
            Assert.Equal(game.Background.slotColor1, TestGame.Cell(1, 0).innerSprite.Color);
            Assert.Equal(game.Background.slotColor2, TestGame.Cell(1, 1).innerSprite.Color);
        }
    }

    [Theory]
    [InlineData(false, 6, 0)]
    [InlineData(true, 5, 0)]
    [InlineData(true, 6, 2)]
    public void OneLookIsShownAndFittedToTheBoard(bool faceLift, int width, float poleX)
    {
        using var game = TestGame.Start(save => save.AtLevel(1).WithSwitch("FaceliftConfig", faceLift));
        game.LoadBoardOfWidth(width);
        var background = game.Background;

        Assert.All(background.FaceLiftObjects, part => Assert.Equal(faceLift, part.Active));
        Assert.All(background.OriginalObjects, part => Assert.Equal(!faceLift, part.Active));
        Assert.True(background.purpleWall.wholeModel.ActiveInScene);
        // These parts need both the new look and a width of six; either alone leaves them off.
        Assert.Equal(faceLift && width == 6, background.Width6Objects!.Active);
        Assert.Equal(poleX, background.FaceLiftRightPole.Position.X);
        // Columns are 2 wide and begin at 0.5. For width 6 the right border stands at 12.5, and
        // the waiting piece rests at the middle, 6.5.
        Assert.Equal(new Vector3(2 * width + 0.5f, 0, 10), background.RightBorder.Position);
        Assert.Equal(width + 0.5f, game.Spawner.RestPoint.Position.X);
    }
}
