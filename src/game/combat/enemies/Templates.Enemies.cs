using CrateMarch;

namespace Ostrel.Constants.Generated;

// What every enemy carries, whatever its kind.
public sealed partial class Templates
{
    public Template<ParticleSystem> cubeBurningPSTemplate => CubeFire.Template;
    public Template<IceCubeWrapper> iceCubeWrapper => IceCubeWrapper.Template;

    public Template<ParticleSystem> damageStonesEffectPSTemplate { get; } =
        new("StoneChips", root => root.Add(new ParticleSystem(Particles.Chips with { Burst = 0, MaxParticles = 18 })));
}
