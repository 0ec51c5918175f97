namespace CrateMarch;

/// <summary>A ball of fire with a trail. Whoever spawns it moves it and returns it.</summary>
public sealed class CubeBurningFlyPS : PoolableObject
{
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template<CubeBurningFlyPS> Template = new("CubeBurningFlyPS", root =>
    {
        var trail = Particles.Flames.Trailing(60) with { Size = (1, 1.5f), OnTop = true, SortingOrder = DrawOrder.Smoke };
        root.Add(new ParticleSystem(trail));
        // The dark rim sets it off from red and yellow enemies alike.
        root.AddGlow("fx/flame", 1.9f, Color.Hex(0x8A1B12));
        root.AddGlow("fx/flame", 1.6f, Color.Hex(0xFFA51F));
        root.AddGlow("fx/flame", 1, Color.Hex(0xFFF9C8));
        return root.Add<CubeBurningFlyPS>();
    });
}
