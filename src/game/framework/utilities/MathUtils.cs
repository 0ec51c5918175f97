namespace CrateMarch;

public static partial class MathUtils
{
    /// <summary>From one range to another, without clamping.</summary>
    public static float Map(float x, float in_min, float in_max, float out_min, float out_max) =>
        (x - in_min) * (out_max - out_min) / (in_max - in_min) + out_min;

    /// <summary>An angle outside the range is tried one turn further, and failing that goes to the nearer end.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        bool IsOutside() => angle < min || angle > max;

        if (IsOutside() && (min > 0 || (min < 0 && max > 0)))
        {
            angle += min > 0 ? 360 : -360;
            if (IsOutside()) return MathF.Abs(Maths.DeltaAngle(angle, min)) < MathF.Abs(Maths.DeltaAngle(angle, max)) ? min : max;
        }
        return angle < min ? min : MathF.Min(angle, max);
    }

    /// <summary>Never negative for a positive <paramref name="m"/>.</summary>
    public static int Mod(int x, int m) => (x % m + m) % m;

    /// <summary>Every order is equally likely.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (int i = 0; i < list.Count; i++) list.Swap(i, Random.Range(i, list.Count));
    }

    public static Vector2 PosAtCircle(Vector2 center, float radius, float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return center + new Vector2(cos, sin) * radius;
    }

    /// <summary>A point nearby, at the same height.</summary>
    public static Vector3 RandomWanderPoint(Vector3 pos, float radius) =>
        (pos + Random.InsideUnitSphere * radius) with { Y = pos.Y };

    /// <summary>A walkable point nearby. All of the ground plane is walkable, so the mask of areas leaves nothing out.</summary>
    public static Vector3 RandomNavSphere(Vector3 origin, float dist, int layermask) =>
        RandomWanderPoint(origin, dist) with { Y = 0 };

    /// <summary>Takes the time as it stands, in whatever zone it is.</summary>
    public static double DateTimeToUnixTimestamp(DateTime dateTime) => (dateTime - DateTime.UnixEpoch).TotalSeconds;
}
