namespace CrateMarch;

/// <summary>Centres a view on each loaded board, at the place and angle listed for its width and the screen's shape.</summary>
public sealed class CameraOffset : Component
{
    /// <summary>By the board's width, from four columns on; so are the other two.</summary>
    public required IReadOnlyList<CameraPlace> RatiosTall { get; init; }
    public required IReadOnlyList<CameraPlace> RatiosNormal { get; init; }
    public required IReadOnlyList<CameraPlace> RatiosTablet { get; init; }

    private float usualNearZ;

    /// <summary>
    /// What stands at the framing's near point, at its usual place when it is handed over. Each place of the view brings it
    /// its own shift towards the view.
    /// </summary>
    public Node? NearStand
    {
        get;
        set
        {
            field = value;
            usualNearZ = value?.Position.Z ?? 0;
        }
    }

    public void Move()
    {
        var level = LevelLoader.CurrentLevel;
        var table = ScreenShapes.Choose(RatiosNormal, RatiosTablet, RatiosTall);
        Place(table, level.Width, (level.UpperLeftCorner.X + level.UpperRightCorner.X) / 2);
    }

    public void DebugMoveTall(int width) => Place(RatiosTall, width, width + 0.5f);

    public void DebugMoveNormal(int width) => Place(RatiosNormal, width, width + 0.5f);

    public void DebugMoveTablet(int width) => Place(RatiosTablet, width, width + 0.5f);

    protected override void Created() => GMgr.OnLevelLoaded.Listen(this, Move);

    private void Place(IReadOnlyList<CameraPlace> table, int width, float x)
    {
        var entry = table[width - Framing.NarrowestBoard];
        Node.Turned(entry.Pitch, 0, 0).LocalPosition = entry.Position with { X = x };
        NearStand?.At(NearStand.Position with { Z = usualNearZ - entry.NearShift });
    }
}
