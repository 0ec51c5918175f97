namespace CrateMarch;

/// <summary>
/// Holds an enemy's number and bar at the height that they have on its cell while the enemy stands on an obstacle. Lifted
/// with it by the enemy's own height, they went onto the number of the cube behind; at their cell's height they stay on the
/// enemy's body, where the cells' numbers keep their distances, and the number behind shows on its tag (<see cref="LifeTag"/>).
/// </summary>
public sealed class LifeOnCell(EnemyCube enemyCube) : Component
{
    protected override void LateFrame()
    {
        // Most enemies stand on their cells, and have nothing to take back.
        float climb = enemyCube.Climb;
        if (climb == 0 && Node.LocalPosition == Vector3.Zero) return;
        Node.LocalPosition = Vector3.Zero;
        Node.Position -= Up * climb;
    }
}
