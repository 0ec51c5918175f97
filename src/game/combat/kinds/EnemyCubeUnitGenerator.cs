/*
 * Listens for the start of each turn and spawns UnitCount pooled imps around its own position,
 * starting each one at once.
 */
namespace CrateMarch;

/// <summary>Sends a swarm down its column at the start of every turn.</summary>
public sealed class EnemyCubeUnitGenerator : Component
{
    private const int VariationsUnitCount = 15;
    private const float Scatter = 0.45f;

    public int UnitCount { get; set; } = 6;

    protected override void Created() => GMgr.TurnStartedEvent.Listen(this, SpawnUnits);

    private void SpawnUnits()
    {
        if (GMgr.LevelVariationsTest) UnitCount = VariationsUnitCount;
        if (UnitCount <= 0) return;

        Effects.Play("EnemyUnitSpawn", Position + Up * Get<EnemyCube>().Height);
        for (int i = 0; i < UnitCount; i++)
        {
            var start = Position + Right * Random.Range(-Scatter, Scatter);
            // Initialize has to follow the spawn, because it takes the imp's column from the
            // scattered start position, up to 0.45 to either side.
            GamePool.Instance.Spawn("EnemyUnit", start, euler: Up * 180).Get<EnemyCubeUnit>().Initialize();
        }
    }
}
