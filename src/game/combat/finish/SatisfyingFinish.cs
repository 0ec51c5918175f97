namespace CrateMarch;

/// <summary>The run of bonus walls behind the board.</summary>
public sealed class SatisfyingFinish : Component
{
    /// <summary>In running order; the last holds the chest.</summary>
    public required IReadOnlyList<SatisfyingFinishWall> walls { get; init; }

    /// <summary>The scenery that stands where the walls will rise.</summary>
    public required IReadOnlyList<Node> InTheWay { get; init; }

    public void ClearTheWay()
    {
        foreach (var scenery in InTheWay)
        {
            scenery.TweenLocalY(-12, 0.9f).Delay(0.3f).Ease(Easing.InCubic).OnComplete(() => scenery.Active = false);
        }
    }

    public void ScaleToLevel()
    {
        foreach (var wall in walls)
        {
            // Until now they were switched off, so that a battle does not pay for drawing them.
            wall.Node.Active = true;
            if (!wall.isLastWall) wall.ScaleToLevel();
        }
    }
}
