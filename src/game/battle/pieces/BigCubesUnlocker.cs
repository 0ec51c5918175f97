/*
 * Widens the spawner's list of large pieces on each level load, judging by the stored level total.
 * With a total of 11, the first two sets join and the third waits.
 */
namespace CrateMarch;

/// <summary>Adds larger pieces to the spawner's pool as the player gets further.</summary>
public sealed class BigCubesUnlocker(CubeSpawner cubeSpawner) : Component
{
    public IReadOnlyList<Piece> UnlockCubes0 { get; init; } = Pieces.Unlock0;
    public IReadOnlyList<Piece> UnlockCubes1 { get; init; } = Pieces.Unlock1;
    public IReadOnlyList<Piece> UnlockCubes2 { get; init; } = Pieces.Unlock2;

    protected override void Created() => GMgr.OnLevelLoaded.Listen(this, UnlockCubes);

    private void UnlockCubes()
    {
        Unlock(UnlockCubes0, afterLevel: 4);
        Unlock(UnlockCubes1, afterLevel: 10);
        Unlock(UnlockCubes2, afterLevel: 16);
    }

    private void Unlock(IReadOnlyList<Piece> pieces, int afterLevel)
    {
        var pool = cubeSpawner.LargeCubeTemplates;
        // Pieces already in the pool are left out, so repeated loads don't add them again and
        // raise their odds.
        if (Storage.LevelTotal.Value > afterLevel) pool.AddRange([.. pieces.Except(pool)]);
    }
}
