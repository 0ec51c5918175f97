namespace CrateMarch.Driver;

public sealed partial class TestGame
{
    public ResizableBG Background => ThemeChanger.CurrentResizableBG;

    public IReadOnlyList<SatisfyingFinishWall> FinishWalls => Background.satFinish.walls;

    /// <summary>Loads an open board of another width in place of the current level, which must be a designed one.</summary>
    public void LoadBoardOfWidth(int width) => LoadBoard(new Level(width, height: 10, playerAllowedHeight: 5));

    public void LoadBoard(Level level)
    {
        var loader = LevelLoader.Instance;
        loader.LevelsJoined = new LevelsData([.. Enumerable.Repeat(level, Storage.LevelTotal.Value + 1)]);
        loader.LevelsJoinedABTest = loader.LevelsJoined;
        LoadLevel();
        WaitUntil(() => LevelLoader.CurrentLevel == level && IsReady);
    }
}
