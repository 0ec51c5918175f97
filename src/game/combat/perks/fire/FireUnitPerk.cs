namespace CrateMarch;

/// <summary>Throws orbs that set random enemies burning. The enemies take the damage by themselves, after each step.</summary>
public sealed class FireUnitPerk : UnitPerk
{
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template Impact = Effects.Of("CubeBurningImpactPS", copies: 5,
        Particles.Flash.Tinted(0xFF8A2B),
        Particles.Ring.Tinted(0xFFE27A),
        Particles.Puffs.Tinted(0x4B3550),
        Particles.Flames.Times(9) with { Size = (1.3f, 1.8f), Speed = (5, 8), Cone = 70, Drag = 5, Gravity = Up * 9 },
        Particles.Sparks.Times(6));

    /// <summary>The level of the fire unit that hit last, by which every enemy burns.</summary>
    public new int PerkLevel { get; private set; }

    /// <param name="enemyCube">It is no likelier to catch fire than any other.</param>
    public void OnCubeHit(EnemyCube enemyCube, FireUnit unit)
    {
        PerkLevel = unit.PerkLevel;
        int orbs = GMgr.MetaFixesValidated ? Math.Min(PerkLevel / 4 + 1, 3) : PerkLevel / 2 + 1;
        SpawnFireOrbs(SlotMgr.Instance.GetCubesForBurning(orbs), unit);
    }

    public void SpawnFireOrbs(List<EnemyCube> cubes, FireUnit unit)
    {
        foreach (var cube in cubes)
        {
            GMgr.LevelScope.StartRoutine(MoveFlyingPS(Effects.Play("CubeBurningFlyPS", unit.Position + Up), cube));
        }
    }

    public IEnumerator<Wait> MoveFlyingPS(Node orb, EnemyCube target)
    {
        float height = target.Height;
        var apex = (orb.Position + target.Position) / 2 + Up * 4;
        var flight = TransformCurve.Curve(orb, apex, target.Position with { Y = height + 0.5f }, 0.4f, Const.Curves.scaleEaseOut);
        while (flight.MoveNext()) yield return flight.Current;

        GamePool.Instance.Despawn(orb);
        if (!target.Exists()) yield break;
        target.StartBurning();
        Effects.Play(Impact.Name, target.Position with { Y = height + 0.1f });
    }

    public void SpawnExplosion(EnemyCube enemyCube) => enemyCube.StartBurning();
}
