/*
 * Builds what is seen of a boss apart from its body: a particle template for its death, a ground
 * mark for its coming landing, and the particles of the landing itself. Shadow makes a new node
 * that the caller must place and grow, while AddGroundHit hangs its systems on a node that the
 * caller supplies.
 */
namespace CrateMarch;

/// <summary>A boss's shadow, its landing and its end.</summary>
public static class BossEffects
{
    /// <summary>
    /// The ghost lives 1.3, longer than the puffs, ring, chips and stars, so it is still rising
    /// when they are gone.
    /// </summary>
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template Death = Effects.Of("BossDeath", copies: 1,
        Particles.Puffs.Times(12).Tinted(0x8F6BE8) with { Size = (2.2f, 3), Speed = (12, 18), Lifetime = (0.6f, 0.9f) },
        Particles.Flash.Tinted(0xFF9A3C) with { Size = 8 },
        Particles.Ring.Tinted(0xFFCB2E) with { Size = 13, Lifetime = 0.55f, OnTop = true },
        Particles.Chips.Times(14).Tinted(0xFF4757) with { Size = (0.5f, 0.9f), Speed = (11, 18), Lifetime = (0.7f, 1) },
        Particles.Stars.Times(16).Tinted(0xFFC21F) with { Size = (1, 1.7f), Speed = (15, 24), Lifetime = (0.7f, 1.1f) },
        Particles.Burst("fx/ghost", 1) with { Size = 4.2f, Speed = 5, Rotation = -10, Spin = 16, Lifetime = 1.3f, OnTop = true });

    /// <summary>The mark on the ground that shows where the boss will come down. It begins at scale 0.</summary>
    public static Node Shadow()
    {
        var shadow = new Node("BossShadow") { Scale = 0 };
        // Both decals lie at the same height, so the sorting order alone puts the ring (-2) over
        // the shadow (-3). As children they grow together with the node's scale.
        void Decal(string picture, float size, Color color, int order) => shadow.Child("Decal", Up * 0.06f).Turned(90, 0, 0)
            .Add(new SpriteRenderer(Sprite.Load(picture), new Vector2(size)) { Color = color, SortingOrder = order });

        Decal("fx/shadow", 5.8f, Palette.Ink.WithAlpha(0.6f), -3);
        Decal("fx/ring", 5, Palette.Alert.WithAlpha(0.8f), -2);
        return shadow;
    }

    /// <summary>Dust, rubble and a shock wave from under a boss of this width.</summary>
    public static ParticleSystem AddGroundHit(Node node, float width)
    {
        // Dust flies faster from a wider boss: a width of 3 gives speeds from 9.6 to 12. Rubble
        // keeps its speed and starts from a wider circle instead.
        node.Child("Dust", Up * 0.6f).Add(new ParticleSystem(Particles.Puffs.Times(16).Tinted(0xE2C9A6) with
        {
            Size = (1.5f, 2.3f),
            Speed = (3.2f * width, 4 * width),
            Radius = 1,
            Lifetime = (0.5f, 0.75f),
        }));
        node.Child("Rubble").Add(new ParticleSystem(Particles.Chips.Times(12).Tinted(0x9AA3B8) with
        {
            Size = (0.3f, 0.55f),
            Speed = (10, 14),
            Radius = width / 2,
            Lifetime = (0.6f, 0.8f),
        }));
        // The ring sits on the node itself and is the system returned; dust and rubble are reached
        // through the node's children.
        return node.Add(new ParticleSystem(Particles.Ring with { Size = width + 7, Lifetime = 0.4f }));
    }
}
