/*
 * Shows a tinted splash: Play asks Effects for it by the name that Template carries, then
 * Initialize colours the particle system and starts it.
 */
namespace CrateMarch;

/// <summary>The splash of a unit that hits something.</summary>
public sealed class Splat(ParticleSystem particleSystem) : GenericPoolable
{
    public const int Blue = 0, Gold = 1, Pink = 2, Red = 3;

    private static readonly ParticleStyle Drops = Particles.Drops with
    {
        Sprite = Sprite.Load("fx/splash"),
        Size = (0.3f, 0.62f),
        Rotation = (0, 360),
        Lifetime = (0.2f, 0.28f),
    };

    /// <summary>
    /// LifeTime stays just above the droplets' longest Lifetime, 0.28, so change the two together.
    /// </summary>
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template<Splat> Template = new("Splat", root =>
        root.Add(new Splat(root.Child("Drops", Up * 0.9f).Add(new ParticleSystem(Drops))) { poolCount = 200, LifeTime = 0.3f }));

    public static void Play(Vector3 position, int colorId) => Effects.Play("Splat", position).Get<Splat>().Initialize(colorId);

    public void Initialize(int colorId)
    {
        // A number outside 0 to 3 keeps whatever colour the system has now. The colour goes in
        // before Play, so that the burst starts with it.
        particleSystem.StartColor = colorId switch
        {
            Blue => Const.Colors.BlueSplashColor,
            Gold => Const.Colors.GoldSplashColor,
            Pink => Const.Colors.PinkSplashColor,
            Red => Const.Colors.RedSplashColor,
            _ => particleSystem.StartColor,
        };
        particleSystem.Play();
    }
}
