namespace CrateMarch.Engine;

/// <summary>The stretch of a movement, or of a ray, over which some depths are all positive.</summary>
internal record struct Interval(float Start, float End)
{
    /// <summary>Keeps the part in which <c>depth + rate * t</c> is positive on every axis. False when none is left.</summary>
    public bool Narrow(Vector3 depth, Vector3 rate) =>
        Narrow(depth.X, rate.X) && Narrow(depth.Y, rate.Y) && Narrow(depth.Z, rate.Z);

    private bool Narrow(float depth, float rate)
    {
        if (rate == 0) return depth > 0;
        if (rate > 0) Start = MathF.Max(Start, -depth / rate);
        else End = MathF.Min(End, -depth / rate);
        return Start < End;
    }
}
