namespace CrateMarch;

/// <summary>
/// A tag in the enemy's own colour under its number and bar, while what stands in one of the two cells before the enemy
/// hides it: a boss, or an enemy that stands on an obstacle. Its bare number, seen on that body, read as the life of the
/// boss, or of the cube that has climbed; on the tag it shows whose it is. On a cube that is seen, the tag stays away, and
/// the number keeps its bare look on the lid.
/// </summary>
public sealed class LifeTag(EnemyCube enemyCube, MeshRenderer body, SpriteRenderer tag) : Component
{
    /// <summary>Round the number, and the bar under it.</summary>
    public static readonly Box2 Box = new(new(-0.86f, -0.62f), new(0.86f, 0.46f));

    protected override void LateFrame()
    {
        bool hidden = Hides(enemyCube.SlotAt(0, -1)) || Hides(enemyCube.SlotAt(0, -2));
        tag.Node.Active = hidden;
        if (hidden) tag.Color = body.Color.Darker(0.15f);
    }

    /// <summary>Both rise over the two rows behind them, seen from the flattest view.</summary>
    private static bool Hides(Slot? slot) => slot?.OccupyingEnemyCube is { IsAlive: true } before && (before.IsBoss || before.Climb > 0);
}
