/*
 * Plays the tutorial of a fresh save, which takes three guided turns: a drop outside the marked
 * cell is refused, the end of the third turn switches the tutorial off, and a reload resumes at
 * the step reached.
 */
namespace CrateMarch.Tests;

public class BattleTutorialTests
{
    [Fact]
    public void OnlyTheMarkedCellTakesThePiece()
    {
        using var game = TestGame.Start();
        game.DropPiece(2, 2);
        Assert.Equal("Place the cube in the highlighted area", game.TextOf("Toast"));
        Assert.True(game.CanMove);

        game.DropPiece(0, 1);
        Assert.False(game.CanMove);
        Assert.False(game.IsHandShown);
    }

    [Fact]
    public void TheThirdTurnEndsItWithTheBannerAndTheScriptedPiece()
    {
        using var game = TestGame.Start();
        // The third piece is down, but the flag changes only when its turn ends.
        for (int step = 0; step < 3; step++) game.FollowHand();
        Assert.True(Storage.TutorialEnabled.Value);

        var banner = game.Shown("DestroyTheCubes").Single();
        game.Wait(2.3f);
        Assert.Equal(0, banner.Scale);
        game.Wait(0.9f);
        Assert.Equal(1, banner.LocalScale.X);

        game.WaitForTurnEnd();
        Assert.False(Storage.TutorialEnabled.Value);
        // Index 3 is the fourth scripted piece, which comes after the guided turns.
        Assert.Equal(Pieces.Tutorial[3].Offsets.Count, game.AwaitPiece().Cubes.Count);
        Assert.False(game.IsShown("GuideCubes"));
        game.PlayTurn();
    }

    [Fact]
    public void AReloadGoesOnFromTheStepAndABlockedStepIsPassedOver()
    {
        using var game = TestGame.Start();
        game.FollowHand();
        game.LoadLevel();
        Assert.Equal(TestGame.Cell(2, 1).Position, game.Shown("GuideCubes").Single().Position);

        // With the third step's cell blocked, following the hand once more, for the second step,
        // is enough to end the tutorial.
        BaseObstacle.Templates[0].Spawn().StandOn(TestGame.Cell(4, 1));
        game.FollowHand();
        game.WaitForTurnEnd();
        Assert.False(Storage.TutorialEnabled.Value);
        game.PlayTurn();
    }
}
