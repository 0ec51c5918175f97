namespace CrateMarch.Engine;

/// <summary>One particle. All that it shows is in world space, with its emitter's scale applied.</summary>
public struct Particle
{
    private readonly Color startColor;
    private readonly float startSize;
    private readonly float spin;

    // It moves in the style's own units around an anchor, so that it can follow an emitter even through a scale of 0.
    private Vector3 anchor;
    private float scale;
    private Vector3 offset;
    private Vector3 motion;
    private float size;

    internal Particle(ParticleStyle style, Color color)
    {
        startColor = style.Colors.Count > 0 ? color * Random.Cosmetic.Pick(style.Colors) : color;
        startSize = style.Size.Draw();
        spin = style.Spin.Draw();
        offset = style.DrawOffset();
        motion = style.DrawDirection() * style.Speed.Draw();
        Lifetime = MathF.Max(style.Lifetime.Draw(), 1e-4f);
        Rotation = style.Rotation.Draw();
        Axis = style.Mesh is null || style.Facing == ParticleFacing.Ground ? Up : Random.Cosmetic.OnUnitSphere();
        Advance(style, 0, 1);
    }

    public readonly Vector3 Position => anchor + offset * scale;
    public readonly Vector3 Velocity => motion * scale;
    public readonly float Size => size * scale;
    public Color Color { get; private set; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; private set; }

    public float Age { get; private set; }
    public float Lifetime { get; }

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => Maths.Clamp01(Age / Lifetime);

    /// <summary>What a mesh turns about.</summary>
    internal Vector3 Axis { get; }

    internal void Anchor(Vector3 position, float emitterScale) => (anchor, scale) = (position, emitterScale);

    /// <param name="damping">The share of its speed that drag leaves it.</param>
    internal void Advance(ParticleStyle style, float delta, float damping)
    {
        Age += delta;
        motion = (motion + style.Gravity * delta) * damping;
        offset += motion * delta;
        Rotation += spin * delta;

        float progress = Progress;
        float fade = style.FadeOut > 0 ? Maths.Clamp01((1 - progress) / style.FadeOut) : 1;
        size = startSize * (style.SizeOverLife?.Evaluate(progress) ?? 1);
        Color = style.ColorOverLife is { } gradient ? startColor * gradient.Evaluate(progress) : startColor;
        // A see-through mesh costs a sorted draw of its own, so meshes shrink instead.
        if (style.Mesh is null) Color = Color.WithAlpha(Color.A * fade);
        else size *= fade;
    }
}
