/*
 * Styles the particles of a bonus wall: chips for a hit, rubble for its fall, confetti for the
 * payout and coins for the opened chest. FinishCourseModel builds the particle systems from these
 * styles. Static fields are set in the order they are written, so Chunk has to stay above Chips,
 * and Chips above Rubble, which copies it.
 */
namespace CrateMarch;

/// <summary>What flies about during the finish.</summary>
internal static class FinishEffects
{
    private static readonly Mesh Chunk = Solids.Box(Vector3.One);

    public static readonly ParticleStyle Chips = new()
    {
        Mesh = Chunk,
        Material = new() { CastsShadow = false, Glow = 0.4f },
        MaxParticles = 32,
        Lifetime = (0.5f, 0.8f),
        Speed = (6, 11),
        Size = (0.2f, 0.4f),
        Spin = (200, 500),
        Direction = new Vector3(0, 1, -0.6f),
        Cone = 35,
        Gravity = Down * 28,
        Colors = [Color.Hex(0xFF8AE8), Color.Hex(0xFFD23E), Color.Hex(0xC48BFF)],
    };

    /// <summary>
    /// Takes over the limit of 32 particles from Chips, so a burst much larger than these 30 needs
    /// a higher limit too.
    /// </summary>
    public static readonly ParticleStyle Rubble = Chips with
    {
        Burst = 30,
        Lifetime = (0.8f, 1.2f),
        Speed = (8, 16),
        Size = (0.35f, 0.85f),
        Direction = new Vector3(0, 1, 0.25f),
        Cone = 45,
        Box = new Vector3(10, 0.5f, 1.5f),
    };

    public static readonly ParticleStyle Confetti = new()
    {
        Sprite = Sprite.Load("fx/confetti"),
        Burst = 45,
        Rate = 30,
        MaxParticles = 80,
        Lifetime = (1.6f, 2.6f),
        Speed = (8, 42),
        Size = (0.4f, 0.7f),
        Rotation = (0, 360),
        Spin = (-420, 420),
        Cone = 26,
        Gravity = Down * 9,
        Drag = 2,
        Colors = [.. new uint[] { 0x35B6FF, 0x58D33A, 0xFFCB2E, 0xFF60E5, 0xFF4757, 0xFFFFFF }.Select(Color.Hex)],
    };

    /// <summary>
    /// Sets no burst, as the wall asks for its 50 coins by number when the chest opens.
    /// </summary>
    public static readonly ParticleStyle Coins = new()
    {
        Sprite = Sprite.Load("icons/coin"),
        Lifetime = (1, 1.6f),
        Speed = (8, 22),
        Size = (0.65f, 0.95f),
        Spin = (-200, 200),
        Cone = 34,
        Radius = 0.8f,
        Gravity = Down * 22,
        FadeOut = 0.1f,
    };
}
