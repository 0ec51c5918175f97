namespace CrateMarch;

/// <summary>The vocabulary of the battle's effects: one-off bursts the size of a cell, to be varied with <c>with</c>.</summary>
public static class Particles
{
    private static readonly Curve Swell = Curve.Through((0, 0.25f), (0.3f, 0.8f), (1, 1));
    private static readonly Curve Pop = Curve.Through((0, 0.3f), (0.18f, 1), (1, 0.25f));

    /// <summary>A blink of light.</summary>
    public static ParticleStyle Flash { get; } = Burst("fx/glow", 1) with
    {
        Blend = Blend.Additive,
        Size = 3.4f,
        Lifetime = 0.2f,
        SizeOverLife = Swell,
        FadeOut = 0.8f,
        OnTop = true,
    };

    /// <summary>A shock wave, level with the ground.</summary>
    public static ParticleStyle Ring { get; } = Burst("fx/ring", 1) with
    {
        Facing = ParticleFacing.Ground,
        Size = 3.8f,
        Lifetime = 0.35f,
        SizeOverLife = Swell,
        FadeOut = 0.6f,
    };

    /// <summary>Fast streaks that die close by.</summary>
    public static ParticleStyle Sparks { get; } = Burst("fx/spark", 10) with
    {
        Facing = ParticleFacing.Velocity,
        Stretch = 0.06f,
        Color = Color.Hex(0xFFE98A),
        Size = (0.4f, 0.6f),
        Speed = (8, 14),
        Cone = 100,
        Drag = 5,
        Gravity = Down * 6,
        Lifetime = (0.25f, 0.45f),
    };

    /// <summary>Cartoon smoke that billows outwards.</summary>
    public static ParticleStyle Puffs { get; } = Burst("fx/smoke", 6) with
    {
        Size = (1.1f, 1.6f),
        Speed = (4.5f, 7),
        Flat = ParticlePlane.Ground,
        Radius = 0.3f,
        Drag = 5,
        Gravity = Up * 4,
        Rotation = (-25, 25),
        Lifetime = (0.35f, 0.55f),
        SizeOverLife = Pop,
        FadeOut = 0.25f,
        SortingOrder = DrawOrder.Smoke,
    };

    /// <summary>Twinkles that are tossed up.</summary>
    public static ParticleStyle Stars { get; } = Burst("fx/star", 8) with
    {
        Size = (0.65f, 1.05f),
        Speed = (5, 9),
        Cone = 75,
        Drag = 3,
        Gravity = Down * 7,
        Rotation = (0, 360),
        Spin = (-240, 240),
        Lifetime = (0.45f, 0.7f),
        SizeOverLife = Pop,
    };

    /// <summary>Droplets that spray back towards the player.</summary>
    public static ParticleStyle Drops { get; } = Burst("fx/dot", 2) with
    {
        Size = (0.2f, 0.32f),
        Speed = (4, 7),
        Direction = new(0, 1, -0.7f),
        Cone = 60,
        Gravity = Down * 24,
        Lifetime = (0.22f, 0.32f),
        SizeOverLife = Pop,
    };

    public static ParticleStyle Flames { get; } = Burst("fx/flame", 0) with
    {
        MaxParticles = 16,
        Size = (0.7f, 1.1f),
        Speed = (1, 1.8f),
        Cone = 10,
        Rotation = (-10, 10),
        Lifetime = (0.4f, 0.6f),
        SizeOverLife = Pop,
        ColorOverLife = Gradient.Of(Color.Hex(0xFFF27A), Color.Hex(0xFFA51F), Color.Hex(0xFF4B2B)),
    };

    /// <summary>Solid crumbs that tumble.</summary>
    public static ParticleStyle Chips { get; } = new()
    {
        Mesh = Solids.Box(new(1, 0.7f, 0.85f)),
        Burst = 6,
        MaxParticles = 8,
        Duration = 0.1f,
        Size = (0.22f, 0.4f),
        Speed = (5, 8),
        Cone = 55,
        Radius = 0.4f,
        Gravity = Down * 24,
        Spin = (-500, 500),
        Lifetime = (0.45f, 0.65f),
    };

    /// <summary>A burst of a picture from <c>content/art</c>, with everything else still to be said.</summary>
    public static ParticleStyle Burst(string picture, int count) => new()
    {
        Sprite = Sprite.Load(picture),
        Burst = count,
        MaxParticles = count,
        Duration = 0.1f,
        SortingOrder = DrawOrder.Effect,
    };

    /// <summary>The same style with another number of particles.</summary>
    public static ParticleStyle Times(this ParticleStyle style, int count) => style with { Burst = count, MaxParticles = count };

    /// <summary>The same particles, left behind by something that flies, for as long as it is active.</summary>
    public static ParticleStyle Trailing(this ParticleStyle style, int perSecond) => style with
    {
        Burst = 0,
        Rate = perSecond,
        MaxParticles = perSecond / 2,
        Loop = true,
        PlayOnActivate = true,
        Speed = (0.3f, 1.5f),
        Radius = 0.2f,
        Lifetime = (0.22f, 0.34f),
    };

    public static ParticleStyle Tinted(this ParticleStyle style, uint rgb) => style with { Color = Color.Hex(rgb) };
}
