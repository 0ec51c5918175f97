namespace CrateMarch;

/// <summary>
/// Draws the particle system of its node on a canvas, in the canvas's order and under its masks. It runs the system itself,
/// on unscaled time.
/// </summary>
public sealed class OstrelUIParticleSystem : Graphic
{
    public const int ParticleCap = 30;

    private ParticleSystem? pSystem;

    /// <summary>Simulate in the late hook, when everything has moved, rather than in the per-frame one.</summary>
    public bool fixedTime { get; init; } = true;

    /// <summary>Takes the system over. False when the node has none.</summary>
    public bool Initialize()
    {
        pSystem ??= Find<ParticleSystem>();
        if (pSystem is null) return false;
        pSystem.MaxParticles = Math.Min(pSystem.MaxParticles, ParticleCap);
        pSystem.Manual = true;
        return true;
    }

    protected override void Created()
    {
        if (!Initialize()) Enabled = false;
    }

    protected override void Frame()
    {
        if (!fixedTime) pSystem?.Simulate(Clock.UnscaledDelta);
    }

    protected override void LateFrame()
    {
        if (fixedTime) pSystem?.Simulate(Clock.UnscaledDelta);
    }

    protected override void Paint(Painter painter)
    {
        float scale = MathF.Abs(Node.WorldScale.X);
        if (pSystem is not { Particles.IsEmpty: false, Style: var style } || scale == 0) return;
        var picture = painter.Begin(style.Sprite, style.Size.Max * scale * (style.Sheet?.Across ?? 1), style.Blend).UV;

        foreach (ref readonly var particle in pSystem.Particles)
        {
            var center = Node.ToLocal(particle.Position).XY();
            // On a canvas a particle turns clockwise.
            var (sin, cos) = MathF.SinCos(-float.DegreesToRadians(particle.Rotation));
            var right = new Vector2(cos, sin) * (particle.Size / scale / 2);
            var up = new Vector2(-right.Y, right.X);
            var tile = pSystem.TileOf(particle);
            painter.Quad(
                center - right - up, center - right + up, center + right + up, center + right - up,
                new Box2(picture.At(tile.Min), picture.At(tile.Max)), particle.Color * Color);
        }
    }
}
