using CrateMarch;

namespace Ostrel.Constants.Generated;

// What every enemy carries, whatever its kind.
public sealed partial class Templates
{
    public Template<ParticleSystem> cubeBurningPSTemplate => CubeFire.Template;
    public Template<IceCubeWrapper> iceCubeWrapper => IceCubeWrapper.Template;

    /// <summary>Pictures rather than solids, which would cover the number of the cube that they fly from.</summary>
    public Template<ParticleSystem> damageStonesEffectPSTemplate { get; } =
        new("StoneChips", root => root.Add(new ParticleSystem(Particles.Chips with
        {
            Mesh = null,
            Sprite = Sprite.Load("fx/chip"),
            SortingOrder = DrawOrder.Effect,
            Size = (0.3f, 0.5f),
            Burst = 0,
            MaxParticles = 18,
        })));
}
