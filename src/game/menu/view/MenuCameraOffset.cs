namespace CrateMarch;

/// <summary>Keeps a menu camera centred on the row of merge cubes, whatever the board's width.</summary>
public sealed class MenuCameraOffset : Component
{
    private const float FirstColumnX = 1.5f;

    public void UpdateCameraOffset() =>
        Position = Position with { X = (FirstColumnX + LevelLoader.Instance.MergeCubes[^1].Position.X) / 2 };

    protected override void Created() => GMgr.OnLevelLoaded.Listen(this, UpdateCameraOffset);
}
