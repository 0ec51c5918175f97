namespace CrateMarch;

/// <summary>Keeps a menu camera that looks at the battlefield centred on its merge cubes, whatever its width.</summary>
public sealed class MenuCameraOffset : Component
{
    public void UpdateCameraOffset() => Position = Position with { X = GameCameraOffset.MergeRowMiddle };

    protected override void Created() => GMgr.OnLevelLoaded.Listen(this, UpdateCameraOffset);
}
