namespace CrateMarch;

/// <summary>Gives its node the scale that is meant for the screen's shape.</summary>
public sealed class AspectRatioScaler : Component
{
    public float RATIO_TALL { get; init; } = 1;
    public float RATIO_NORMAL { get; init; } = 1;
    public float RATIO_TABLETS { get; init; } = 1;

    protected override void FirstFrame() => Node.Scale = ScreenShapes.Choose(RATIO_NORMAL, RATIO_TABLETS, RATIO_TALL);
}

/// <summary>Puts its node at the world position that is meant for the screen's shape.</summary>
public sealed class AspectRatioFixedWorldPosition : Component
{
    public required Vector3 position_tall { get; init; }
    public required Vector3 position_normal { get; init; }
    public required Vector3 position_tablets { get; init; }

    protected override void Created() => Position = ScreenShapes.Choose(position_normal, position_tablets, position_tall);
}

/// <summary>Marks a node whose look depends on the screen's shape. It does nothing in play.</summary>
public sealed class ARScaler_GameViewResizer : Component;
