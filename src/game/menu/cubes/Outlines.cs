/*
 * Makes the outlines that Motifs and CubeModels extrude into solid plates. Each is a list of
 * points that runs counter-clockwise around the origin, without repeating the first point at the
 * end. Star, Gear and RoundedRectangle get their points from Heading, and Laid turns a finished
 * outline into a flat mesh.
 */
namespace CrateMarch;

/// <summary>Flat shapes around the origin, to be extruded into plates and emblems.</summary>
public static class Outlines
{
    public static Vector2[] Bolt =>
        [new(0.2f, 1), new(-0.6f, -0.15f), new(-0.08f, -0.15f), new(-0.25f, -1), new(0.6f, 0.25f), new(0.1f, 0.25f)];

    public static Vector2[] Flame =>
    [
        new(0, -1), new(0.45f, -0.88f), new(0.72f, -0.5f), new(0.72f, -0.05f), new(0.52f, 0.45f), new(0.36f, 0.2f),
        new(0.28f, 0.6f), new(-0.05f, 1), new(-0.12f, 0.55f), new(-0.34f, 0.15f), new(-0.52f, 0.38f), new(-0.72f, -0.1f),
        new(-0.7f, -0.52f), new(-0.45f, -0.88f),
    ];

    /// <summary>With a point at the top.</summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Heading(90 + 180f * i / points) * (i % 2 == 0 ? outer : inner))];

    /// <summary>
    /// Four points make a tooth, two on the outer radius and two on the inner. With 8 teeth they
    /// are 11.25 degrees apart, and the half step back centres the first tooth on 0 degrees.
    /// </summary>
    public static Vector2[] Gear(int teeth, float outer, float inner) =>
        [.. Enumerable.Range(0, 4 * teeth).Select(i => Heading(90f * (i - 0.5f) / teeth) * (i % 4 < 2 ? outer : inner))];

    public static Vector2[] RoundedRectangle(float width, float height, float radius)
    {
        // Small corners still get 3 steps. A radius of 0.4 gives 3, and one of 0.5 gives 4.
        int steps = Math.Max(3, (int)(radius * 8));
        // The centre of the top right corner's arc. The radius must not exceed half the shorter
        // side, or the centres change sides and the outline crosses itself.
        var core = new Vector2(width / 2 - radius, height / 2 - radius);
        // Counter-clockwise from the top right, so that corner n covers the angles from 90n to
        // 90(n + 1).
        Vector2[] corners = [core, core with { X = -core.X }, -core, core with { Y = -core.Y }];
        return
        [
            .. corners.SelectMany((corner, quarter) =>
                Enumerable.Range(0, steps + 1).Select(step => corner + Heading(90 * (quarter + (float)step / steps)) * radius)),
        ];
    }

    /// <summary>A plate that lies flat between two heights, with the outline's top pointing away from the player.</summary>
    public static Mesh Laid(this Vector2[] outline, float bottom, float top) => new MeshBuilder()
        .Add(Solids.Extrude(outline, top - bottom), Color.White, Up * (bottom + top) / 2, euler: Right * 90)
        .Build();

    /// <summary>
    /// 0 degrees points to +x and 90 up. CosPi and SinPi count in half turns and are exact at
    /// quarter turns, which keeps straight edges straight.
    /// </summary>
    private static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
