namespace CrateMarch;

/// <summary>One sector of the wheel. Its angles run clockwise from the top of the wheel at rest.</summary>
public sealed record WheelSector(RewardType RewardType, Color Color, float From, float To)
{
    public float Middle => (From + To) / 2;
}

/// <summary>The wheel of <c>content/balance/wheel.json</c>. The same sectors are painted and paid.</summary>
public static class WheelDesign
{
    private const string FileName = "balance/wheel.json";

    /// <summary>Sector i lies above edge i, and reaches up to and including the next one.</summary>
    private static readonly float[] Edges = [341 - 360, 23, 63, 109, 154, 202, 252, 297, 341];

    static WheelDesign()
    {
        var (segments, stopCurves) = Content.Read<Source>(FileName);
        Content.Require(segments.Length == Edges.Length - 1, FileName, "segments", "the wheel has eight");
        Content.Require(stopCurves.Length == 3, FileName, "stopCurves", "there must be three");
        Sectors = [.. segments.Select(ToSector)];
        StopCurves = [.. stopCurves.Select(ToCurve)];
    }

    public static IReadOnlyList<WheelSector> Sectors { get; }
    public static IReadOnlyList<Curve> StopCurves { get; }

    /// <summary>The sector under the pointer while the wheel is turned anticlockwise by 0 to 360 degrees.</summary>
    public static int SectorAt(float angle)
    {
        for (int i = 0; i < Sectors.Count; i++)
        {
            if (angle <= Sectors[i].To) return i;
        }
        return 0;
    }

    private static WheelSector ToSector(Segment segment, int index)
    {
        Content.Require(Color.TryParse(segment.Color, out var color), FileName, $"segments[{index}].color", "write #RRGGBB");
        return new WheelSector(segment.RewardType, color, Edges[index], Edges[index + 1]);
    }

    private static Curve ToCurve(float[][] keys, int index)
    {
        bool rises = keys is [[0, 0], .., [1, 1]]
            && keys.Zip(keys.Skip(1)).All(pair => pair is ([var t0, var v0], [var t1, var v1]) && t0 < t1 && v0 <= v1);
        Content.Require(rises, FileName, $"stopCurves[{index}]", "the keys must rise from [0, 0] to [1, 1]");
        return Curve.Through([.. keys.Select(key => (key[0], key[1]))]);
    }

    private sealed record Segment(RewardType RewardType, string Color);

    private sealed record Source(Segment[] Segments, float[][][] StopCurves);
}
