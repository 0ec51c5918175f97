namespace CrateMarch.Engine;

public static partial class Solids
{
    public static Mesh Sphere(float radius, int segments = 12) =>
        Revolve(Arc(Vector2.Zero, radius, -90, 90, Math.Max(2, (segments + 1) / 2)), segments);

    public static Mesh Cylinder(float radius, float height, int sides = 12) => Cone(radius, height, sides, radius);

    public static Mesh Cone(float radius, float height, int sides = 12, float topRadius = 0)
    {
        Vector2 foot = new(radius, -height / 2), top = new(topRadius, height / 2);
        var slope = Contour.NormalOf(foot, top);
        return Revolve(
            [
                new(foot with { X = 0 }, -Vector2.UnitY), new(foot, -Vector2.UnitY),
                new(foot, slope), new(top, slope),
                new(top, Vector2.UnitY), new(top with { X = 0 }, Vector2.UnitY),
            ],
            sides);
    }

    /// <summary>A ring that lies flat. The radius reaches the middle of its tube; the thickness is the tube's diameter.</summary>
    public static Mesh Torus(float radius, float thickness, int sides = 16) =>
        Revolve(Arc(new Vector2(radius, 0), thickness / 2, -180, 180, Math.Clamp(sides / 2, 4, 8)), sides);

    /// <param name="height">From tip to tip.</param>
    public static Mesh Capsule(float radius, float height, int sides = 12)
    {
        var cap = new Vector2(0, MathF.Max(0, height / 2 - radius));
        int steps = Math.Max(2, sides / 4);
        return Revolve([.. Arc(-cap, radius, -90, 0, steps), .. Arc(cap, radius, 0, 90, steps)], sides);
    }

    /// <summary>Spins a profile of (radius, y) points about the axis. An end is closed by giving it a radius of 0.</summary>
    public static Mesh Lathe(Vector2[] profile, int sides = 12) =>
        Revolve(Contour.Shade(Contour.Anticlockwise(profile)), sides);

    private static ContourPoint[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => Turn(float.Lerp(fromDegrees, toDegrees, (float)step / steps) / 360))
            .Select(normal => new ContourPoint(center + normal * radius, normal)),
    ];

    /// <summary>Exact at every quarter, so that poles and seams close.</summary>
    private static Vector2 Turn(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));

    private static Mesh Revolve(ContourPoint[] profile, int sides)
    {
        float[] along = Contour.Progress(profile);
        return new MeshBuilder().Grid(sides + 1, profile.Length, (side, row) =>
        {
            float u = (float)side / sides;
            var turn = Turn(u);
            Vector3 Spun(Vector2 v) => new(v.X * turn.X, v.Y, v.X * turn.Y);
            return (Spun(profile[row].Position), Spun(profile[row].Normal), new Vector2(u, along[row]));
        }).Build();
    }
}
