namespace CrateMarch;

public enum ObstacleType { Stone, Box, Merge, Multiplier }

/// <summary>Something that takes up one cell of the grid and is no cube.</summary>
public abstract class BaseObstacle(ObstacleType type, bool blocksPlacement) : Component
{
    /// <summary>In the order of <see cref="CrateMarch.ObstacleType"/>.</summary>
    public static readonly IReadOnlyList<Template<BaseObstacle>> Templates =
    [
        new("Stone", ObstacleModels.Stone),
        new("WoodenBox", ObstacleModels.Box),
        new("PlusCube", ObstacleModels.Merge),
        new("Multiplier", ObstacleModels.Multiplier),
    ];

    public ObstacleType ObstacleType => type;

    /// <summary>No piece may be dropped on its cell, and an enemy that steps there stands on top of it.</summary>
    public bool BlocksPlacement => blocksPlacement;

    public Slot ConnectedSlot { get; set; } = null!;

    /// <summary>Takes a cell for the rest of the level.</summary>
    public BaseObstacle StandOn(Slot slot)
    {
        (ConnectedSlot, slot.Obstacle, Position) = (slot, this, slot.Position);
        LevelLoader.Instance.LevelObjects.Add(Node);
        return this;
    }

    public virtual void DestroyObstacle(bool animate)
    {
        if (ConnectedSlot.Obstacle == this) ConnectedSlot.Obstacle = null;
        Node.Destroy();
    }

    protected void PopIn()
    {
        Node.KillTweens();
        Node.Scale = 0;
        Node.TweenScale(1, 0.5f).Delay(0.5f).Ease(Easing.OutBack);
    }
}
