namespace CrateMarch;

/// <summary>Centres a view on the row of merge cubes of each loaded board.</summary>
public sealed class GameCameraOffset : Component
{
    private const float FirstColumnX = 1.5f;

    public static float MergeRowMiddle => (LevelLoader.Instance.MergeCubes[^1].Position.X + FirstColumnX) / 2;

    public void UpdateCameraOffset() => Position = Position with { X = MergeRowMiddle };

    protected override void Created() => GMgr.OnLevelLoaded.Listen(this, UpdateCameraOffset);
}
