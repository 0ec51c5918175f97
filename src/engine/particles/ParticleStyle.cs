namespace CrateMarch.Engine;

/// <summary>How a particle's picture is turned. Along its velocity, it is the picture's top that leads.</summary>
public enum ParticleFacing { Camera, Ground, Velocity }

/// <summary>The plane that particles start and set off in: none, the ground (x/z) or the canvas (x/y).</summary>
public enum ParticlePlane { None, Ground, Canvas }

/// <summary>All that an effect is. Directions are in world axes; lengths are scaled by the emitting node.</summary>
public sealed record ParticleStyle
{
    /// <summary>Without a picture or a mesh, particles are plain squares.</summary>
    public Sprite? Sprite { get; init; }
    public ParticleSheet? Sheet { get; init; }
    public Blend Blend { get; init; }

    /// <summary>Drawn in place of a picture, each particle tumbling about an axis of its own.</summary>
    public Mesh? Mesh { get; init; }
    public Material Material { get; init; } = new() { CastsShadow = false };

    public int MaxParticles { get; init; } = 64;

    /// <summary>Particles at the start of each run.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second during a run.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds in a run.</summary>
    public float Duration { get; init; } = 1;
    public bool Loop { get; init; }
    public bool PlayOnActivate { get; init; }

    /// <summary>False makes particles move and scale with their node after they were born.</summary>
    public bool WorldSpace { get; init; } = true;

    public Spread Lifetime { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>The width of a picture, or the scale of a mesh.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>Degrees, anticlockwise.</summary>
    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    public Vector3 Direction { get; init; } = Up;

    /// <summary>By how many degrees a particle may stray from <see cref="Direction"/>; 180 is all round.</summary>
    public float Cone { get; init; }

    /// <summary>Flattens the cone to a fan and the start sphere to a disc. A direction across the plane gives a ring.</summary>
    public ParticlePlane Flat { get; init; }

    /// <summary>Particles start within this distance of the node.</summary>
    public float Radius { get; init; }

    /// <summary>The size of a box around the node in which particles start.</summary>
    public Vector3 Box { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>The rate at which speed decays: at 1, about a third is left after a second.</summary>
    public float Drag { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Each particle draws one, which multiplies the start colour.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [];
    public Gradient? ColorOverLife { get; init; }
    public Curve? SizeOverLife { get; init; }

    /// <summary>The last share of a lifetime, over which a picture fades and a mesh shrinks away.</summary>
    public float FadeOut { get; init; } = 0.3f;

    public ParticleFacing Facing { get; init; }

    /// <summary>A particle that faces its velocity is longer by the way that it goes in this many seconds.</summary>
    public float Stretch { get; init; }

    public int SortingOrder { get; init; }
    public bool OnTop { get; init; }

    internal Vector3 DrawDirection()
    {
        var dice = Random.Cosmetic;
        if (Flat == ParticlePlane.None)
        {
            // The dice's cone stands on y, so it is first tipped over onto the axis that Look aims.
            var stray = dice.InCone(Cone);
            return Vector3.Transform(new Vector3(stray.X, stray.Z, stray.Y), Rotations.Look(Direction, Up));
        }

        var aim = Flat == ParticlePlane.Ground ? new Vector2(Direction.X, Direction.Z) : Direction.XY();
        float fan = float.DegreesToRadians(aim == Vector2.Zero ? 180 : Cone);
        var (sin, cos) = MathF.SinCos(MathF.Atan2(aim.Y, aim.X) + dice.Range(-fan, fan));
        return InPlane(new Vector2(cos, sin));
    }

    internal Vector3 DrawOffset()
    {
        var dice = Random.Cosmetic;
        var round = Flat == ParticlePlane.None ? dice.InsideUnitSphere() : InPlane(dice.InsideUnitCircle());
        return round * Radius + Box * new Vector3(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f));
    }

    private Vector3 InPlane(Vector2 v) => Flat == ParticlePlane.Ground ? new Vector3(v.X, 0, v.Y) : v.WithZ(0);
}
