/*
 * Supplies the two hooks through which the base pool hands copies out and puts them away.
 */
namespace CrateMarch;

/// <summary>The pool of the battle's units and effects.</summary>
public sealed class GamePool() : Pool<GamePool>(TARGET_DIR)
{
    public const string TARGET_DIR = "GamePoolPrefabs";

    private static readonly Vector3 ParkingPlace = new(10000, 10000, 0);

    /// <summary>
    /// Doesn't move the copy: one that was parked stays at ParkingPlace until it is given a
    /// position.
    /// </summary>
    protected override void HandOut(PoolObject copy) => copy.Gob.Active = true;

    protected override void PutAway(PoolObject copy)
    {
        if (copy.PoolableObject.poolDeactivation) copy.Gob.Active = false;
        else copy.Gob.Position = ParkingPlace;
    }
}
