/*
 * Keeps the cube's frozen and burning states and their effects. AddFireAndIce spawns both effects
 * and must run before the other methods, which use the two fields unchecked. When a move down
 * finishes, GameMoveDownFinished ends the frost and lets a burning cube take a BurnTick, which
 * does its harm through DamageWithAnimation.
 */
namespace CrateMarch;

public sealed partial class EnemyCube
{
    private ParticleSystem cubeBurningPS = null!;
    private IceCubeWrapper iceCubeWrapper = null!;

    /// <summary>A frozen cube sits out one step of the enemies.</summary>
    public bool IsFrozen { get; private set; }

    /// <summary>Nothing puts the fire out.</summary>
    public bool IsBurning { get; private set; }

    public void Freeze() => iceCubeWrapper.Node.Active = IsFrozen = true;

    public void UnFreeze()
    {
        // This also runs after a move down for cubes that were not frozen, which must not burst.
        if (IsFrozen) Effects.Play("IceExplosionPS", new Vector3(Position.X, Height + 0.1f, Position.Z - 1));
        iceCubeWrapper.Node.Active = IsFrozen = false;
    }

    public void StartBurning()
    {
        IsBurning = true;
        cubeBurningPS.Play();
    }

    public void BurnTick()
    {
        var fire = PerkMgr.Instance.FireUnitPerk;
        float divisor = GMgr.MetaFixesValidated && fire.PerkLevel < 8 ? 2.5f : 3;
        // At level 3 with a default life of 100, a divisor of 3 gives 100 and 2.5 gives 120; a
        // boss takes double.
        float damage = fire.PerkLevel * EnemyCubeMgr.Instance.DefaultCubeHp / divisor * (IsBoss ? 2 : 1);
        DamageWithAnimation(GMgr.IsAfterMeta() ? damage : fire.GetDamage(), DamageSource.Abstract, showTextEffect: true);
        GMgr.Instance.CheckGameFinish();
    }

    /// <summary>Makes the flames tall enough to show above the cube that stands in front.</summary>
    public void AdjustFireHeight()
    {
        if (!IsBurning || SlotAt(0, -1) is null) return;
        // A cube ahead sets the flame by its own y scale: 0.2 gives 0.17, and 0.95 gives 0.3. With
        // the slot ahead empty, this cube's scale gives a lower flame, from 0.1 to 0.2.
        float height = EnemyAt(0, -1) is { } below
            ? MathUtils.Map(below.ScalingWrapper.LocalScale.Y, 0.2f, 0.95f, 0.17f, 0.3f)
            : MathUtils.Map(ScalingWrapper.LocalScale.Y, 0.2f, 1.5f, 0.1f, 0.2f);
        cubeBurningPS.Node.LocalScale = cubeBurningPS.Node.LocalScale with { Y = height };
    }

    private void GameMoveDownFinished()
    {
        UnFreeze();
        if (IsBurning && !IsDestroyed) BurnTick();
    }

    private void AddFireAndIce()
    {
        cubeBurningPS = Const.Templates.cubeBurningPSTemplate.Spawn(Node);
        cubeBurningPS.Node.LocalPosition = new Vector3(IsBoss ? 1 : 0, 0, -1.15f);
        cubeBurningPS.Node.Scale = IsBoss ? 0.3f : 0.14f;

        // Hung under ScalingWrapper, so that the ice shrinks with the cube, and made 2% larger to
        // enclose it.
        iceCubeWrapper = Const.Templates.iceCubeWrapper.Spawn(ScalingWrapper);
        iceCubeWrapper.Node.Hidden().LocalPosition = Up * Bulk.Y;
        iceCubeWrapper.Node.LocalScale = Bulk * 1.02f;
        iceCubeWrapper.SnowRotator.Turned(0, 90 * Random.Cosmetic.Range(0, 3), 0);
    }
}
