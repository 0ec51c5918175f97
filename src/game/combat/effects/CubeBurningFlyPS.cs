namespace CrateMarch;

/// <summary>A ball of fire with a trail. Whoever spawns it moves it and returns it.</summary>
public sealed class CubeBurningFlyPS : PoolableObject
{
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template<CubeBurningFlyPS> Template = new("CubeBurningFlyPS", root =>
    {
        root.Add(new ParticleSystem(Particles.Flames with { Rate = 50, Loop = true, PlayOnActivate = true, Lifetime = 0.3f }));
        root.Add(new SpriteRenderer(Sprite.Load("fx/dot"), new(0.7f))
        {
            Color = Color.Hex(0xFFF27A),
            FacesCamera = true,
            SortingOrder = DrawOrder.Effect,
        });
        return root.Add<CubeBurningFlyPS>();
    });
}
