/*
 * Takes life from the cube. Contact handles a unit that runs into it, and DamageWithAnimation a
 * hit that throws stone chips and may show its number. Both end in Damage, which ignores a
 * destroyed cube and calls DestroyCube when life runs out.
 */
namespace CrateMarch;

public sealed partial class EnemyCube
{
    public void Damage(int amount, DamageSource damageSource)
    {
        if (IsDestroyed) return;
        EnemyCubeNormal?.Face?.ChangeSpriteOnDamage();
        HitWithDamageEvent.Raise(amount);
        Bounce();
        VibrationMgr.VibrateThrottle(VibrationThrottleType.CubeAction, 0.4f);
        // Read after HitWithDamageEvent, whose listeners may change it. When false, the cube has
        // still bounced, but loses no life and raises no HitEvent.
        if (!CanBeDamaged) return;

        Life -= amount;
        if (Life <= 0) DestroyCube(killed: true, damageSource);
        else HitEvent.Raise();
    }

    /// <param name="damagePercent">Life points; before the meta-game, a fraction of a reference life.</param>
    public void DamageWithAnimation(float damagePercent, DamageSource damageSource, bool showTextEffect)
    {
        // Before the meta-game, with a reference life of 10, 0.35 gives 3, and 0.1 gives 1, which
        // is raised to 2. Afterwards the value is only truncated.
        int amount = GMgr.IsAfterMeta() ? (int)damagePercent : Math.Max(2, (int)(LifeForPctDamageCalculations * damagePercent));
        if (showTextEffect)
        {
            var number = Effects.Play("DamageValueEffect", Position).Get<DamageValueEffect>();
            number.Value = amount;
            number.Initialize(above: RaisedLife?.Top);
        }

        damageStonesPS.Node.LocalPosition = damageStonesPS.Node.LocalPosition with { Y = Height };
        if (EnemyCubeNormal is { } view) damageStonesPS.StartColor = view.CurrentColor;
        damageStonesPS.Emit(6);
        Damage(amount, damageSource);
    }

    public void Bounce() => punchScaler.Punch();

    protected override void Contact(Node other)
    {
        if (IsDestroyed || other.Find<Unit>() is not { } unit) return;
        unit.SpawnSplat();
        Damage(GMgr.IsAfterMeta() ? unit.Damage : 1, DamageSource.Unit);
        unit.DestroyUnit();
        // Raised even if the hit has just destroyed the cube, so listeners can get one with
        // IsDestroyed set.
        UnitsMgr.OnUnitDestroyedOnCube.Raise(this);
    }
}
