/*
 * Composes each effect from layers of particle styles, which are shared presets changed by tints,
 * counts and "with" expressions. Of turns the layers into a pooled template that knows its own
 * running time, and Play spawns a copy by name and puts it in place. Play looks in the whole pool,
 * so it also serves templates declared elsewhere, such as the boss's death. Nobody needs to hand a
 * copy back.
 */
namespace CrateMarch;

/// <summary>The pooled effects that are particles and nothing else. They play when spawned, and return by themselves.</summary>
public static class Effects
{
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template MergePS = Of("MergePS", copies: 8,
        Particles.Flash.Tinted(0xFFE27A) with { Size = 2.8f },
        Particles.Ring.Tinted(0xFFC21F),
        Particles.Stars with { Colors = [Color.White, Palette.Coin, Palette.Sky] });

    /// <summary>
    /// Two sets of puffs make the blast: the dark ones fly out at 6 to 9, while the ones in the
    /// colours of flames go at only 3 to 5 and so stay nearer the middle.
    /// </summary>
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template SingleBombExplosion = Of("SingleBombExplosion", copies: 5,
        Particles.Puffs.Tinted(0x6B6485) with { Size = (1.4f, 2), Speed = (6, 9), Lifetime = (0.5f, 0.75f) },
        Particles.Puffs.Times(7) with
        {
            Size = (1.5f, 2.3f),
            Speed = (3, 5),
            SortingOrder = DrawOrder.Effect,
            ColorOverLife = Particles.Flames.ColorOverLife,
        },
        Particles.Ring.Tinted(0xFF9A1F) with { Size = 5 },
        Particles.Flash.Tinted(0xFFB347) with { Size = 4.2f },
        Particles.Sparks);

    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template GoldCoinBlast = Of("GoldCoinBlast", copies: 8,
        Particles.Flash.Tinted(0xFFCB2E),
        Particles.Burst("icons/coin", 9) with
        {
            Size = (0.5f, 0.7f),
            Speed = (8, 12),
            Cone = 35,
            Gravity = Down * 28,
            Spin = (-300, 300),
            Lifetime = (0.6f, 0.8f),
            FadeOut = 0.15f,
        },
        Particles.Stars.Times(5).Tinted(0xFFF6C2));

    /// <summary>
    /// The high drag soon brakes pieces that start at up to 16, so they burst outwards and then
    /// drift down under a mild gravity.
    /// </summary>
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template Confetti = Of("Confetti", copies: 2,
        Particles.Ring,
        Particles.Burst("fx/confetti", 36) with
        {
            Colors = [Palette.Sky, Palette.Go, Palette.Coin, Palette.Gem, Palette.Alert],
            Size = (0.3f, 0.5f),
            Speed = (7, 16),
            Cone = 55,
            Drag = 3.5f,
            Gravity = Down * 9,
            Rotation = (0, 360),
            Spin = (-540, 540),
            Lifetime = (0.9f, 1.4f),
        });

    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template IceExplosionPS = Of("IceExplosionPS", copies: 5,
        Particles.Puffs.Tinted(0xDDF7FF),
        Particles.Ring.Tinted(0xA5ECFF),
        Particles.Chips.Times(8).Tinted(0x8FE0FF) with { Mesh = Solids.Cone(0.6f, 1.9f, 4).Faceted(), Size = (0.25f, 0.42f) },
        Particles.Stars.Times(6) with { Sprite = Sprite.Load("fx/snowflake"), Lifetime = (0.6f, 0.9f) });

    /// <summary>
    /// The single ghost starts at 0.3 of its size, 0.63, is full-grown at 2.1 after a fifth of its
    /// life, 0.22, and swells slowly to 2.31 while it leaves.
    /// </summary>
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template SoulGenericDeath = Of("SoulGenericDeath", copies: 2,
        Particles.Puffs.Times(8).Tinted(0xCDB8FF),
        Particles.Ring.Tinted(0xE9DEFF),
        Particles.Burst("fx/ghost", 1) with
        {
            Size = 2.1f,
            Speed = 5,
            Drag = 0.8f,
            Rotation = -12,
            Spin = 26,
            Lifetime = 1.1f,
            FadeOut = 0.45f,
            OnTop = true,
            SizeOverLife = Curve.Through((0, 0.3f), (0.2f, 1), (1, 1.1f)),
        });

    /// <summary>
    /// The bolts point along their flight, and the drag and a life of 0.28 keep them close to the
    /// struck spot.
    /// </summary>
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template LightningStrikeAnimation = Of("LightningStrikeAnimation", copies: 5,
        Particles.Flash.Tinted(0x7FD4FF),
        Particles.Ring.Tinted(0xBDEBFF),
        Particles.Sparks.Tinted(0xD9F6FF) with { OnTop = true },
        Particles.Burst("fx/bolt", 3).Tinted(0xFFF45C) with
        {
            Facing = ParticleFacing.Velocity,
            Size = (1.2f, 1.6f),
            Speed = (12, 16),
            Cone = 50,
            Drag = 7,
            Lifetime = 0.28f,
            OnTop = true,
        });

    /// <summary>
    /// The name is the string given to the template, not the name of its field, so the two must be
    /// changed with care.
    /// </summary>
    public static Node Play(string name, Vector3 position) => GamePool.Instance.Spawn(name).At(position);

    /// <summary>An effect that plays all its layers at once, and goes back to the pool when the last has faded.</summary>
    public static Template<ParticleAnimationPoolable> Of(string name, int copies, params ParticleStyle[] layers) =>
        new(name, root => root.Add(new ParticleAnimationPoolable
        {
            poolCount = copies,
            timeToLive = layers.Max(layer => layer.Duration + layer.Lifetime.Max),
            particleSystems = [.. layers.Select(layer => root.Add(new ParticleSystem(layer)))],
        }));
}
