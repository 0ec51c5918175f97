/*
 * Builds the particle effects that bombs, armour and imps play by name. Each one stacks several
 * shared styles, changed in tint, count, size or speed, under the name that callers pass to
 * Effects.Play. A name changed here has to be changed in those calls as well.
 */
namespace CrateMarch;

/// <summary>The pooled effects of bombs, armour and enemy units.</summary>
public static class KindEffects
{
    /// <summary>
    /// Puffs in the colours of flames. It has to stay above the templates, because static fields
    /// are set in the order of the text and BombExplosion and RocketBurst read it.
    /// </summary>
    private static readonly ParticleStyle Fireballs = Particles.Puffs with
    {
        SortingOrder = DrawOrder.Effect,
        ColorOverLife = Particles.Flames.ColorOverLife,
    };

    /// <summary>As wide as the nine cells that it clears.</summary>
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template BombExplosion = Effects.Of("BombExplosion", copies: 3,
        Particles.Puffs.Times(10).Tinted(0x5B5478) with { Size = (2, 2.8f), Speed = (12, 15), Lifetime = (0.6f, 0.85f) },
        Fireballs.Times(10) with { Size = (2.1f, 2.9f), Speed = (8, 11), Lifetime = (0.4f, 0.55f) },
        Fireballs.Times(3) with { Size = (3, 3.6f), Speed = (1, 3), Gravity = Up * 14, Lifetime = (0.45f, 0.6f) },
        Particles.Ring.Tinted(0xFFE98A) with { Size = 10, Lifetime = 0.4f, OnTop = true },
        Particles.Flash.Tinted(0xFFC260) with { Size = 8 },
        Particles.Sparks.Times(16) with { Size = (0.6f, 0.9f), Speed = (16, 26), OnTop = true },
        Particles.Chips.Tinted(0x3A3F66) with { Size = (0.35f, 0.55f), Speed = (9, 13) });

    /// <summary>
    /// Played where a trail's rocket arrives. A line bomb's two rockets fly for the same time, so
    /// two bursts come together.
    /// </summary>
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template RocketBurst = Effects.Of("RocketBurst", copies: 4,
        Fireballs, Particles.Flash.Tinted(0xFFB347), Particles.Stars.Times(6).Tinted(0xFFE27A));

    /// <summary>
    /// Marks a blast that strips the points while the shield is still in place, hence drawn on top.
    /// </summary>
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template ArmorClang = Effects.Of("ArmorClang", copies: 2,
        Particles.Ring.Tinted(0xCFE6FF) with { OnTop = true }, Particles.Sparks.Tinted(0xFFFFFF) with { OnTop = true });

    /// <summary>
    /// Played as the shield is hidden. The flat boxes stand for its broken plates.
    /// </summary>
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template ArmorBreak = Effects.Of("ArmorBreak", copies: 2,
        Particles.Flash.Tinted(0x9FC8FF),
        Particles.Ring.Tinted(0xCFE6FF),
        Particles.Sparks with { OnTop = true },
        Particles.Chips.Times(8).Tinted(0xA9BBDD) with
        {
            Mesh = Solids.Box(new(1, 0.2f, 0.8f)),
            Size = (0.5f, 0.8f),
            Speed = (7, 10),
        });

    /// <summary>
    /// Played once for a whole swarm, at the top of the generator's cube. The upward gravity makes
    /// the puffs rise.
    /// </summary>
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template EnemyUnitSpawn = Effects.Of("EnemyUnitSpawn", copies: 3,
        Particles.Ring.Tinted(0xB6FF4A),
        Particles.Puffs.Times(5).Tinted(0xA6F04A) with { Size = (0.8f, 1.2f), Gravity = Up * 14 });

    /// <summary>
    /// Played for each imp that ends, so it is small and has the most copies here. The single puff
    /// has no speed and stays where the imp was.
    /// </summary>
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template EnemyUnitPop = Effects.Of("EnemyUnitPop", copies: 8,
        Particles.Drops.Times(4).Tinted(0xFF3B5F) with { Size = (0.3f, 0.45f) },
        Particles.Puffs.Times(1).Tinted(0xFFB3C2) with { Size = 1, Speed = 0, Lifetime = 0.25f });
}
