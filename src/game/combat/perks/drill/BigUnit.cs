/*
 * Moves a unit that spends a fixed budget of damage on the enemies in its way. Hit starts
 * Drilling, which stops the unit and strikes every 0.05 seconds until the enemy is gone or the
 * budget is spent. damageSum runs on from enemy to enemy, and only Initialize clears it.
 */
namespace CrateMarch;

/// <summary>The drill: it stops at an enemy, hits until one of the two gives out, and takes what is left to the next.</summary>
public sealed partial class BigUnit : BaseUnit
{
    private const float CruisingSpeed = 12;

    private bool isDrilling;
    private float damageSum;

    public float DamageMultiplier { get; init; } = 1;
    public int TotalNumberOfHits { get; init; } = 8;

    public override void Initialize(int perkLevel)
    {
        base.Initialize(perkLevel);
        (isDrilling, damageSum, Speed) = (false, 0, CruisingSpeed);
    }

    public override void DestroyUnit()
    {
        base.DestroyUnit();
        Effects.Play("SingleBombExplosion", Position + Up * 1.5f);
    }

    public IEnumerator<Wait> Drilling(EnemyCube cube)
    {
        // A further hit during drilling must not start a second routine.
        if (isDrilling) yield break;
        (isDrilling, Speed) = (true, 0);
        InputMgr.AddInputBlockingEvent(0.7f);

        // With a power of 16, eight hits of 2 use it up; an enemy that falls after three leaves
        // five for the next. A boss doubles both budget and hit.
        float budget = DamageMultiplier * Power * (cube.IsBoss ? 2 : 1);
        float hit = budget / TotalNumberOfHits;
        while (cube is { IsAlive: true, IsDestroyed: false })
        {
            Effects.Play(Sparks.Name, Position + new Vector3(0, SpecialUnitDesign.FlightHeight + 0.4f, 0.2f));
            cube.DamageWithAnimation(hit, DamageSource.Abstract, showTextEffect: true);
            damageSum += hit;
            if (damageSum >= budget)
            {
                DestroyUnit();
                yield break;
            }
            yield return Wait.Seconds(0.05f);
        }
        (isDrilling, Speed) = (false, CruisingSpeed);
    }

    protected override void Hit(EnemyCube cube) => StartRoutine(Drilling(cube));
}
