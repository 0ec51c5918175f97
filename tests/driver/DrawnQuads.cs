namespace CrateMarch.Driver;

/// <summary>A quad of a frame: its place in the drawing order, where it is seen, and whether solids before it hide it.</summary>
/// <param name="OnScreen">Screen pixels from the lower left.</param>
public readonly record struct DrawnQuad(int Place, Box2 OnScreen, bool DepthTested);

/// <summary>Finds the quads of some things in the frame as it stands, by a colour of its own that each takes meanwhile.</summary>
public static class DrawnQuads
{
    /// <returns>For each thing, its quads in the order of drawing. Letters bring their outlines, which are not counted.</returns>
    public static DrawnQuad[][] Of(IReadOnlyList<ITinted> things)
    {
        var colors = things.Select(thing => thing.Color).ToArray();
        var markers = colors.Select((color, i) => Color.Hex(0x135700 + (uint)i).WithAlpha(color.A)).ToArray();
        DrawList frame;
        try
        {
            for (int i = 0; i < things.Count; i++) things[i].Color = markers[i];
            frame = TestTextures.Draw();
        }
        finally
        {
            for (int i = 0; i < things.Count; i++) things[i].Color = colors[i];
        }

        var found = things.Select(_ => new List<DrawnQuad>()).ToArray();
        var packed = markers.Select(marker => marker.Packed).ToList();
        foreach (var pass in frame.Passes)
        {
            foreach (var run in pass.Blended.Where(run => run.Mesh is null))
            {
                for (int quad = run.FirstQuad; quad < run.FirstQuad + run.QuadCount; quad++)
                {
                    int thing = packed.IndexOf(frame.Vertices[4 * quad].Color);
                    if (thing < 0) continue;
                    var corners = frame.Vertices.Skip(4 * quad).Take(4).Select(vertex => Pixel(pass, frame, vertex.Position));
                    var box = new Box2(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
                    found[thing].Add(new DrawnQuad(quad, box, pass.IsWorld && !run.OnTop));
                }
            }
        }
        return [.. found.Select(quads => quads.ToArray())];
    }

    private static Vector2 Pixel(DrawPass pass, DrawList frame, Vector3 position)
    {
        var clip = Vector4.Transform(new Vector4(position, 1), pass.ViewProjection);
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * frame.ScreenSize;
    }
}
