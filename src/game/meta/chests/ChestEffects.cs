namespace CrateMarch;

/// <summary>The particles of a chest's opening, in canvas units.</summary>
public static class ChestEffects
{
    private static readonly Color Gold = Color.Hex(0xFFE680);
    private static readonly Curve Swell = Curve.Through((0, 0.15f), (0.3f, 0.8f), (1, 1));

    /// <summary>Blown out to the side as the chest lands.</summary>
    public static ParticleStyle Dust => new()
    {
        Sprite = Sprite.Load("fx/smoke"),
        Color = Color.White.WithAlpha(0.85f),
        Burst = 9,
        Radius = 50,
        Direction = Left,
        Cone = 35,
        Speed = (500, 1500),
        Drag = 5,
        Lifetime = (0.35f, 0.6f),
        Size = (130, 240),
        SizeOverLife = Swell,
        Rotation = (0, 360),
        FadeOut = 0.7f,
    };

    /// <summary>Squeezed out under the lid while the chest rattles.</summary>
    public static ParticleStyle EscapingSparks => new()
    {
        Sprite = Sprite.Load("fx/spark"),
        Color = Gold,
        Rate = 40,
        Duration = 0.55f,
        Box = new Vector3(520, 30, 0),
        Cone = 100,
        Speed = (1100, 2200),
        Drag = 2.5f,
        Lifetime = (0.3f, 0.5f),
        Size = (50, 120),
    };

    public static ParticleStyle Flash => new()
    {
        Sprite = Sprite.Load("fx/glow"),
        Color = Palette.Coin.WithAlpha(0.45f),
        Blend = Blend.Additive,
        Burst = 1,
        Lifetime = 0.4f,
        Size = 1900,
        SizeOverLife = Swell,
        FadeOut = 0.7f,
    };

    public static ParticleStyle Ring =>
        Flash with { Sprite = Sprite.Load("fx/soft-ring"), Size = 2300, SizeOverLife = Easing.OutCubic };

    /// <summary>Streams out of the chest for as long as it stands open.</summary>
    public static ParticleStyle Shine => Halo with { Color = Palette.Coin.WithAlpha(0.7f), Size = 1300 };

    /// <summary>Rays that keep welling up behind a prize. Each takes over as the one before it fades.</summary>
    public static ParticleStyle Halo => new()
    {
        Sprite = Sprite.Load("fx/rays"),
        Blend = Blend.Additive,
        Loop = true,
        Duration = 1.4f,
        Burst = 1,
        Lifetime = 2.6f,
        Size = 430,
        SizeOverLife = Curve.Through((0, 0.3f), (0.12f, 0.85f), (1, 1.1f)),
        Rotation = (0, 360),
        Spin = (12, 24),
        FadeOut = 0.6f,
    };

    /// <summary>Thrown up with each tile.</summary>
    public static ParticleStyle RisingStars => new()
    {
        Sprite = Sprite.Load("fx/star"),
        Colors = [Gold, Palette.Coin, Color.White],
        Radius = 80,
        Cone = 36,
        Speed = (900, 2300),
        Drag = 2.2f,
        Gravity = Down * 700,
        Lifetime = (0.8f, 1.3f),
        Size = (36, 84),
        Rotation = (0, 360),
        Spin = (-240, 240),
    };
}
