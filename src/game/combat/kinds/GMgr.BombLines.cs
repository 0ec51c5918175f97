/*
 * Walks the grid from a bomb's cell to the edge in one direction, blasting the enemy in each cell
 * and pausing 0.1 seconds between cells.
 */
namespace CrateMarch;

// The lines that a row or column bomb clears, cell by cell. They outlive the bomb.
public sealed partial class GMgr
{
    private const float BombLineStep = 0.1f;

    public static IEnumerator<Wait> DestroyCubesToTheLeft(EnemyCube firstCube) => ClearLine(firstCube, Direction.LEFT);

    public static IEnumerator<Wait> DestroyCubesToTheRight(EnemyCube firstCube) => ClearLine(firstCube, Direction.RIGHT);

    public static IEnumerator<Wait> DestroyCubesAbove(EnemyCube firstCube) => ClearLine(firstCube, Direction.UP);

    public static IEnumerator<Wait> DestroyCubesBelow(EnemyCube firstCube) => ClearLine(firstCube, Direction.DOWN);

    private static IEnumerator<Wait> ClearLine(EnemyCube firstCube, Direction direction)
    {
        // The walk follows slots, not cubes, so an empty cell does not stop it.
        for (var slot = firstCube.ConnectedSlot; slot is not null; slot = slot.GetNeighbourSlot(direction))
        {
            // Armour that takes the blast makes Hit return false: there is no vibration, but the
            // line goes on behind it.
            if (slot.OccupyingEnemyCube is { } cube && Blast.Hit(cube)) VibrationMgr.VibrateTransient(0.6f, 0.6f);
            Instance.CheckLateKill();
            yield return Wait.Seconds(BombLineStep);
        }
    }
}
