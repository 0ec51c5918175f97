/*
 * Draws the living particles, oldest first, either as meshes with a matrix each or as flat quads.
 * For quads, one Begin call supplies the picture's UV area, then AxesOf turns each quad and TileOf
 * picks its part of the picture. Position, size and velocity already include the emitter's scale,
 * so it must not be applied to them again here.
 */
namespace CrateMarch.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// A manual system is left out here because its owner draws the particles.
    /// </summary>
    internal override bool IsVisible => count > 0 && !Manual;

    /// <summary>The part of the picture that a particle shows now, in fractions of the picture.</summary>
    public Box2 TileOf(in Particle particle) => Style.Sheet?.TileAt(particle.Progress) ?? Box2.Unit;

    internal override void Draw(Painter painter)
    {
        if (Style.Mesh is { } mesh) DrawMeshes(painter, mesh);
        else DrawPictures(painter);
    }

    private void DrawMeshes(Painter painter, Mesh mesh)
    {
        foreach (ref readonly var particle in Particles)
        {
            // A mesh shrinks to 0 as it fades, and an emitter scale of 0 also ends here.
            if (particle.Size <= 0) continue;
            var rotation = Style.Facing == ParticleFacing.Velocity
                ? Rotations.Look(particle.Velocity, Up)
                : Quaternion.CreateFromAxisAngle(particle.Axis, float.DegreesToRadians(particle.Rotation));
            var world = Rotations.Compose(particle.Position, rotation, new Vector3(particle.Size));
            painter.Mesh(mesh, Style.Material, world, particle.Color * Style.Material.Color);
        }
    }

    private void DrawPictures(Painter painter)
    {
        // The style's size is the width of one tile, so the whole picture is Across times as wide.
        var tiles = new Vector2(Style.Sheet?.Across ?? 1, Style.Sheet?.Down ?? 1);
        // Only the ratio matters: a 256 by 128 sprite cut 4 by 1 has 64 by 128 tiles, so quads are
        // twice as high as wide.
        var tileSize = Style.Sprite is { } sprite ? sprite.Size / tiles : Vector2.One;
        // The style's size rather than the particles' own, so that a growing one is not rasterised again and again.
        var picture = painter.Begin(Style.Sprite, Style.Size.Max * EmitterScale * tiles.X, Style.Blend).UV;

        foreach (ref readonly var particle in Particles)
        {
            var (right, up) = AxesOf(particle, painter);
            float height = particle.Size * tileSize.Y / tileSize.X;
            // Up already follows the velocity as seen in the quad's plane, so motion towards the
            // camera adds no length. At 10 units a second, a Stretch of 0.05 adds 0.5.
            if (Style.Facing == ParticleFacing.Velocity) height += Vector3.Dot(particle.Velocity, up) * Style.Stretch;
            var tile = TileOf(particle);
            var uv = new Box2(picture.At(tile.Min), picture.At(tile.Max));
            painter.Quad(particle.Position, right * (particle.Size / 2), up * (height / 2), uv, particle.Color);
        }
    }

    private (Vector3 Right, Vector3 Up) AxesOf(in Particle particle, Painter painter)
    {
        var (right, up) = Style.Facing == ParticleFacing.Ground ? (Right, Forward) : (painter.CameraRight, painter.CameraUp);
        // This angle turns up onto the velocity: motion along right gives -90 degrees, and up
        // becomes right.
        float angle = Style.Facing == ParticleFacing.Velocity
            ? MathF.Atan2(-Vector3.Dot(particle.Velocity, right), Vector3.Dot(particle.Velocity, up))
            : float.DegreesToRadians(particle.Rotation);
        var (sin, cos) = MathF.SinCos(angle);
        return (right * cos + up * sin, up * cos - right * sin);
    }
}
