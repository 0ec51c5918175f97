namespace CrateMarch;

/// <summary>Chain lightning: a random walk over neighbouring enemies, which share the damage.</summary>
public sealed class ElectricUnitPerk : UnitPerk
{
    private readonly List<EnemyCube> affectedCubes = [];

    public int MaxJumps { get; init; } = 6;

    public void OnCubeHit(EnemyCube enemyCube, ElectricUnit unit)
    {
        affectedCubes.Clear();
        affectedCubes.Add(enemyCube);
        while (affectedCubes.Count < MaxJumps && GetRandomNextCube(affectedCubes[^1]) is { } next) affectedCubes.Add(next);
        // The boss is struck last wherever it stands, even if the chain has reached it already.
        if (GMgr.IsBossLevel() && BossMgr.Instance.CurrentBoss is { } boss) affectedCubes.Add(boss);
        SpawnLightnings(affectedCubes, unit);
    }

    /// <summary>It prefers to run along the row, and never comes back towards the player.</summary>
    public EnemyCube? GetRandomNextCube(EnemyCube originCube)
    {
        int roll = Random.Range(0, 16);
        return (roll <= 6 ? Unvisited(originCube.RightNeighbor) : null)
            ?? (roll <= 13 ? Unvisited(originCube.LeftNeighbor) : null)
            ?? Unvisited(originCube.TopNeighbor);
    }

    public void SpawnLightnings(List<EnemyCube> cubes, ElectricUnit unit) => GamePool.Instance
        .Spawn(LightningOrbAnimation.Template).Get<LightningOrbAnimation>().Animate(cubes, (float)unit.Power / cubes.Count);

    private EnemyCube? Unvisited(EnemyCube? cube) => cube.Exists() && !affectedCubes.Contains(cube) ? cube : null;
}
