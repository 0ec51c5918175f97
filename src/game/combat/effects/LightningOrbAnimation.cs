/*
 * Plans a whole chain of hops in one sequence and strikes each target on the way. Animate fixes
 * the path from where the living targets stand at the start, and SpawnStrike looks at each again
 * when its turn comes. The two share damagePct and lastStruck, the point from which the next arc
 * is drawn. When the path ends, the orb goes back to the pool.
 */
namespace CrateMarch;

/// <summary>A ball of lightning that drops on an enemy and hops on to others, striking each.</summary>
public sealed class LightningOrbAnimation : PoolableObject
{
    private const float HopTime = 0.2f;

    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template<LightningOrbAnimation> Template = new("LightningOrbAnimation", Build);

    private static readonly ParticleStyle Crackle = Particles.Burst("fx/bolt", 0).Tinted(0xFFF45C) with
    {
        Rate = 40,
        MaxParticles = 8,
        Loop = true,
        PlayOnActivate = true,
        Facing = ParticleFacing.Velocity,
        Size = (0.5f, 0.8f),
        Speed = (3, 5),
        Cone = 180,
        Lifetime = 0.16f,
    };

    private float damagePct;
    private Vector3 lastStruck;

    public void Animate(IEnumerable<EnemyCube?> cubes, float damage)
    {
        damagePct = damage;
        var path = new Sequence(GMgr.LevelScope);
        // Nulls and dead enemies drop out before the numbering, so they leave no pause in the
        // path.
        foreach (var (hop, cube) in cubes.OfType<EnemyCube>().Where(cube => cube.IsAlive).Index())
        {
            var (start, centre) = (hop * HopTime, CentreOf(cube));
            if (hop == 0)
            {
                Position = lastStruck = centre + Up * 10;
                path.At(0, Node.TweenY(cube.Height + 0.3f, HopTime).Ease(Easing.InSine));
            }
            else
            {
                path.At(start, Node.TweenX(centre.X, HopTime).Ease(Easing.Linear))
                    .At(start, Node.TweenZ(centre.Z, HopTime).Ease(Easing.Linear))
                    .At(start, Node.TweenY(cube.Height + 1.5f, HopTime / 2).Ease(Easing.OutSine))
                    .At(start + HopTime / 2, Node.TweenY(cube.Height + 0.3f, HopTime / 2).Ease(Easing.InSine));
            }
            // Strikes shortly before the orb arrives: the third target is hit at 0.4 + 0.12 = 0.52
            // and reached at 0.6.
            path.At(start + 0.12f, () => SpawnStrike(cube));
        }
        path.OnComplete(() => GamePool.Instance.Despawn(Node));
    }

    public void SpawnStrike(EnemyCube cube)
    {
        // An enemy may be gone by now. Leaving before lastStruck changes lets the next arc start
        // from the last one really hit.
        if (!cube.Exists()) return;
        Effects.Play("LightningStrikeAnimation", CentreOf(cube) with { Y = 1 });
        // Arguments are evaluated from left to right, so the arc starts at the old point before
        // the assignment replaces it. The first arc comes from 10 above the first target.
        LightningArc.Play(lastStruck, lastStruck = CentreOf(cube) + Up * (cube.Height + 0.3f));
        cube.DamageWithAnimation(cube.IsBoss ? 2 * damagePct : damagePct, DamageSource.Abstract, showTextEffect: true);
        GMgr.Instance.CheckLateKill();
    }

    /// <summary>A boss covers several cells, and its position is that of its anchor.</summary>
    private static Vector3 CentreOf(EnemyCube cube) => cube.Position + (cube.Node.Find<EnemyCubeBoss>()?.PosOffset ?? default);

    private static LightningOrbAnimation Build(Node root)
    {
        root.AddGlow("fx/glow", 2.6f, Palette.Sky);
        root.Add(new ParticleSystem(Crackle));
        root.AddGlow("fx/dot", 0.8f, Color.Hex(0xE8FBFF));
        return root.Add(new LightningOrbAnimation { poolCount = 3 });
    }
}
