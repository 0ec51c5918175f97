namespace CrateMarch;

/// <summary>The flames on the front of a burning enemy. The cube scales them to about a seventh.</summary>
public static class CubeFire
{
    public static readonly Template<ParticleSystem> Template = new("CubeBurningPS", Build);

    private static readonly ParticleStyle Flames = Particles.Flames with
    {
        Rate = 14,
        Loop = true,
        MaxParticles = 12,
        Size = (6, 9),
        Speed = (6, 10),
        Box = new(11, 2, 0),
    };

    private static readonly ParticleStyle Embers = Particles.Sparks with
    {
        Burst = 0,
        Rate = 5,
        Loop = true,
        MaxParticles = 6,
        Size = (1, 1.6f),
        Speed = (18, 28),
        Cone = 20,
        Drag = 1,
        Lifetime = (0.5f, 0.8f),
        Gravity = default,
        Box = new(11, 8, 0),
    };

    private static ParticleSystem Build(Node root)
    {
        // Raised above the root, so that the fire's y scale lifts them.
        root.Child("Tips", Up * 11).Add(new ParticleSystem(Flames));
        root.Child("Embers", Up * 8).Add(new ParticleSystem(Embers));
        return root.Add(new ParticleSystem(Flames with { Rate = 8 }));
    }
}
