namespace CrateMarch;

/// <summary>Blocks its cell for good, and counts as filling it when the row merges.</summary>
public sealed class ObstacleStone() : BaseObstacle(ObstacleType.Stone, blocksPlacement: true)
{
    public required Node Model { get; init; }
    public required Node FaceLiftModel { get; init; }

    protected override void FirstFrame()
    {
        FaceLiftModel.Active = GMgr.FaceLiftABTest;
        Model.Active = !GMgr.FaceLiftABTest;
    }
}
