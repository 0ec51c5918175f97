namespace CrateMarch;

/// <summary>
/// Particle effects for a canvas, in canvas units. Each is a new child in the middle of the node, which starts whenever it
/// becomes active; <see cref="ParticleSystem.Play"/> starts it again.
/// </summary>
public static class UiEffects
{
    private static readonly Curve Twinkle = Curve.Through((0, 0), (0.35f, 1), (1, 0));

    private static readonly Color[] Party = [Palette.Sky, Palette.Go, Palette.Coin, Palette.Gem, Palette.Video, Color.White];

    /// <summary>Stars that twinkle for ever all over an area.</summary>
    public static ParticleSystem Sparkles(this Node parent, Vector2 area, Color? color = null) =>
        parent.AddParticles("Sparkles", Stars(area, color ?? Color.Hex(0xFFF4B8)));

    /// <summary>One fountain of confetti that fills the width of the screen.</summary>
    public static ParticleSystem Confetti(this Node parent)
    {
        var paper = new ParticleStyle
        {
            Sprite = Sprite.Load("fx/confetti"),
            Colors = Party,
            Burst = OstrelUIParticleSystem.ParticleCap,
            Lifetime = (1.8f, 2.8f),
            Size = (38, 66),
            Speed = (1400, 3200),
            Cone = 32,
            Radius = 60,
            Gravity = Down * 1150,
            Drag = 2.3f,
            Rotation = (0, 360),
            Spin = (-420, 420),
        };

        // One graphic holds too few particles for a shower.
        var confetti = parent.AddParticles("Confetti", paper);
        confetti.Node.AddParticles("Wide", paper with { Cone = 68, Speed = (1000, 2100) });
        confetti.Node.AddParticles("Stars", paper with { Sprite = Sprite.Load("fx/star"), Burst = 16, Cone = 40 });
        return confetti;
    }

    /// <summary>An effect of any style, laid flat on the canvas and moving with its parent.</summary>
    public static ParticleSystem AddParticles(this Node parent, string name, ParticleStyle style)
    {
        var node = parent.Child(name);
        node.Rect.AnchoredPosition = Vector2.Zero;
        var flat = style with { Flat = ParticlePlane.Canvas, WorldSpace = false, PlayOnActivate = true };
        var system = node.Add(new ParticleSystem(flat));
        node.Add<OstrelUIParticleSystem>();
        return system;
    }

    private static ParticleStyle Stars(Vector2 area, Color color) => new()
    {
        Sprite = Sprite.Load("fx/spark"),
        Color = color,
        Box = area.WithZ(0),
        Loop = true,
        Rate = Math.Clamp((area.X + area.Y) / 70, 4, 24),
        Lifetime = (0.7f, 1.2f),
        Size = (44, 104),
        SizeOverLife = Twinkle,
        Speed = (5, 30),
        Spin = (-40, 40),
        FadeOut = 0,
    };
}
