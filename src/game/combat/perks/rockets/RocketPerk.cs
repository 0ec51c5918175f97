/*
 * Sends a volley at the start of a turn if the perk is owned and there are enemies. Each rocket
 * waits in a routine of its own, then comes from the pool and picks its own target.
 */
namespace CrateMarch;

/// <summary>Opens every turn with a volley of homing rockets.</summary>
public sealed class RocketPerk : Perk
{
    public required float DamagePercent { private get; init; }

    /// <summary>What one rocket deals on this level's board.</summary>
    public float DamageOnBoard => ExtraColumns < 0 ? GetDamage() * 0.7f : GetDamage() + ExtraColumns * 0.2f;

    public float GetDamage() => DamagePercent * 0.92f;

    public void SendRockets()
    {
        // Level 2 sends six rockets, any other level but 0 sends three.
        if (PerkLevelCached != 0 && EnemyCubeMgr.Instance.EnemyCubes.Count > 0) SendRocketsManually(PerkLevelCached == 2 ? 6 : 3);
    }

    public void SendRocketsManually(int rockets)
    {
        // The first has no delay. Each draws its own spacing, so the third (0.26 to 0.6 seconds)
        // can leave before the second (0.13 to 0.3).
        for (int i = 0; i < rockets; i++) GMgr.LevelScope.StartRoutine(DelayedSpawn(i * Random.Range(0.13f, 0.3f)));
        InputMgr.AddInputBlockingEvent(0.4f);
    }

    public IEnumerator<Wait> DelayedSpawn(float delay)
    {
        yield return Wait.Seconds(delay);
        GamePool.Instance.Spawn(Rocket.Template).Get<Rocket>().Initialize();
    }

    protected override void FirstFrame() => GMgr.TurnStartedEvent.Listen(this, SendRockets);
}
