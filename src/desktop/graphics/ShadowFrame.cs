using System.Runtime.InteropServices;

namespace CrateMarch.Desktop;

/// <summary>
/// The part of the world that the shadow map covers. A point's place in the map is where its shadow falls on the floor, and
/// its depth is how far it lies under a ceiling, so the map spends its texels evenly on the ground that the camera sees.
/// </summary>
/// <param name="Area">On the floor, in x and z.</param>
internal readonly record struct ShadowFrame(Box2 Area, float Floor)
{
    /// <summary>The heights that the map tells apart, of which a quarter lies under the floor.</summary>
    public const int HeightRange = 32;

    /// <summary>How far above the floor things are sure to receive shadows.</summary>
    private const float Headroom = 4;

    /// <summary>A camera that looks at the horizon sees shadows this far.</summary>
    private const float MaxDistance = 90;

    /// <summary>From the upper left, and a little behind the player.</summary>
    public static Vector3 ToSun { get; } = Vector3.Normalize(new Vector3(-0.42f, 1, -0.2f));

    private static Vector2 Slant => new Vector2(ToSun.X, ToSun.Z) / ToSun.Y;

    /// <summary>From the world to the map: x, y and depth, each from 0 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var scale = Vector2.One / Area.Size;
            var perHeight = -Slant * scale;
            var shift = (Slant * Floor - Area.Min) * scale;
            return new Matrix4x4(
                scale.X, 0, 0, 0,
                perHeight.X, perHeight.Y, -1f / HeightRange, 0,
                0, scale.Y, 0, 0,
                shift.X, shift.Y, 0.75f + Floor / HeightRange, 1);
        }
    }

    /// <summary>The area grows in steps and moves by whole texels, so shadows keep still while the camera travels.</summary>
    public static ShadowFrame Fit(DrawPass pass, (int Width, int Height) texels)
    {
        float floor = FloorOf(pass);
        var seen = SeenArea(pass, floor);
        var count = new Vector2(texels.Width, texels.Height);
        var needed = seen.Size / (count - new Vector2(6));
        var texel = new Vector2(StepUp(needed.X), StepUp(needed.Y));
        return new ShadowFrame(Box2.Around(Vector2.Round(seen.Center / texel) * texel, texel * count), floor);

        static float StepUp(float size) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(size, 0.02f)) * 4) / 4);
    }

    public bool Catches(in MeshDraw caster)
    {
        var shadow = Box2.Around(OnFloor(caster.World.Translation, Floor), new Vector2(2 * caster.Reach() / ToSun.Y));
        return !shadow.Intersect(Area).IsEmpty;
    }

    /// <summary>The largest thing in sight is taken for the ground, wherever in the world the camera is.</summary>
    private static float FloorOf(DrawPass pass)
    {
        (float Reach, float Height) largest = default;
        var view = new Frustum(pass.ViewProjection);
        foreach (ref readonly var solid in CollectionsMarshal.AsSpan(pass.Solids))
        {
            if (solid.Reach() > largest.Reach && view.MaySee(solid)) largest = (solid.Reach(), solid.World.Translation.Y);
        }
        return MathF.Round(largest.Height / Headroom) * Headroom;
    }

    private static Box2 SeenArea(DrawPass pass, float floor)
    {
        Matrix4x4.Invert(pass.ViewProjection, out var toWorld);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var onScreen = new Vector2((corner & 1) * 2 - 1, (corner & 2) - 1);
            var near = Unproject(onScreen, 0);
            var ray = Vector3.Normalize(Unproject(onScreen, 0.99f) - near);
            float height = corner < 4 ? floor : floor + Headroom;
            float distance = ray.Y < 0 ? Math.Clamp((height - near.Y) / ray.Y, 0, MaxDistance) : MaxDistance;
            var point = OnFloor(near + ray * distance, floor);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new Box2(min, max);

        Vector3 Unproject(Vector2 point, float depth)
        {
            var world = Vector4.Transform(new Vector4(point, depth, 1), toWorld);
            return world.AsVector3() / world.W;
        }
    }

    private static Vector2 OnFloor(Vector3 point, float floor) => new Vector2(point.X, point.Z) - Slant * (point.Y - floor);
}
