using static CrateMarch.Direction;

namespace CrateMarch;

// The cells that a boss covers, and what becomes of whatever stood there.
public sealed partial class EnemyCubeBoss
{
    private const float PushTime = 0.25f;

    /// <summary>
    /// The cells covered besides the anchor. A wide boss's third column lies to the left, and is taken first,
    /// so that the cube above the anchor is not pushed into it.
    /// </summary>
    public IReadOnlyList<Direction> SlotDirections { get; } =
        data.Shape == BossShape.Shape3x2 ? [LEFT, LEFT_UP, UP, RIGHT, RIGHT_UP] : [UP, RIGHT, RIGHT_UP];

    /// <param name="dealDamage">Whether the cubes that it destroys count as killed.</param>
    public void StandOnSlots(Slot targetSlot, bool dealDamage)
    {
        Crush(targetSlot, LEFT_DOWN);
        foreach (var direction in SlotDirections)
        {
            if (targetSlot.GetNeighbourSlot(direction) is not { } slot) continue;
            Crush(slot, direction);

            // A crushed bomb may have been the end of the boss.
            if (Enemy.IsDestroyed) return;
            slot.OccupyingEnemyCube = Enemy;
        }
        (targetSlot.OccupyingEnemyCube, Enemy.ConnectedSlot) = (Enemy, targetSlot);
        UpdateNeighbors(targetSlot);

        void Crush(Slot slot, Direction side)
        {
            slot.OccupyingPlayerCube?.DestroyCube(killed: dealDamage);
            if (slot.OccupyingEnemyCube is { } cube && cube != Enemy && !PushCubeUnderneath(targetSlot, side))
            {
                cube.DestroyCube(killed: dealDamage, DamageSource.Abstract);
            }
        }
    }

    public void LeaveSlots()
    {
        foreach (var cube in EnemyCubeMgr.Instance.EnemyCubes)
        {
            if (cube.LeftNeighbor == Enemy) cube.LeftNeighbor = null;
            if (cube.RightNeighbor == Enemy) cube.RightNeighbor = null;
            if (cube.TopNeighbor == Enemy) cube.TopNeighbor = null;
            if (cube.BottomNeighbor == Enemy) cube.BottomNeighbor = null;
        }
        foreach (var slot in SlotMgr.Instance.Slots)
        {
            if (slot.OccupyingEnemyCube == Enemy) slot.OccupyingEnemyCube = null;
        }
        Enemy.ConnectedSlot = null;
    }

    /// <summary>Tries to shove the enemy in one cell of the footprint out of it.</summary>
    /// <param name="slot">The anchor.</param>
    /// <param name="side">The cell as seen from the anchor, which itself goes by <see cref="LEFT_DOWN"/>.</param>
    public bool PushCubeUnderneath(Slot slot, Direction side)
    {
        Direction[] ways = side switch
        {
            LEFT_DOWN => [DOWN, LEFT],
            UP => [LEFT, UP],
            RIGHT => [DOWN, RIGHT],
            RIGHT_UP => [RIGHT, UP],
            _ => [],
        };
        var cell = side == LEFT_DOWN ? slot : slot.GetNeighbourSlot(side);
        if (cell?.OccupyingEnemyCube is not { } cube) return false;

        foreach (var way in ways)
        {
            if (cell.GetNeighbourSlot(way) is not { OccupyingEnemyCube: null } free) continue;
            if (way == DOWN && free.OccupyingPlayerCube is { IsMergeCube: true }) return false;

            EnemyCubeMgr.Instance.ConnectToSlot(cube, free);
            if (way is LEFT or RIGHT) cube.Node.TweenX(free.Position.X, PushTime);
            else cube.Node.TweenZ(free.Position.Z, PushTime);
            return true;
        }
        return false;
    }

    public void UpdateNeighbors(Slot slot)
    {
        EnemyCube? At(int x, int y) => SlotMgr.GetSlot(slot, x, y)?.OccupyingEnemyCube is { IsBoss: false } cube ? cube : null;

        Enemy.LeftNeighbor = At(-1, 0) ?? At(-1, 1);
        Enemy.TopNeighbor = At(0, 2) ?? At(1, 2);
        Enemy.RightNeighbor = At(2, 1) ?? At(2, 0);
        Enemy.BottomNeighbor = At(0, -1) ?? At(1, -1);
    }
}
