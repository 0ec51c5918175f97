namespace CrateMarch.Engine;

/// <summary>Moves the bodies, reports contacts and casts rays.</summary>
public static class Physics
{
    /// <summary>Finds the nearest collider whose node is on one of the layers.</summary>
    public static bool Raycast(Ray ray, Layer layers, out RayHit hit, float maxDistance = 1000)
    {
        ray = ray with { Direction = ray.Direction.Normalized() };
        Collider? nearest = null;
        foreach (var collider in Collider.Live.Items)
        {
            if (!layers.Includes(collider.Node.Layer) || collider.DistanceAlong(ray) is not { } distance) continue;
            if (distance > maxDistance || (distance == maxDistance && nearest?.Serial < collider.Serial)) continue;
            (nearest, maxDistance) = (collider, distance);
        }
        hit = nearest is null ? default : new RayHit(nearest.Owner, ray.At(maxDistance), maxDistance);
        return nearest is not null;
    }

    /// <summary>Comes before anything moves, so that even a collider's first movement is swept.</summary>
    internal static void MarkStarts()
    {
        if (Clock.Delta == 0) return;
        foreach (var collider in Collider.Live.Items) collider.MarkStart();
    }

    internal static void Step()
    {
        if (Clock.Delta == 0) return;
        MarkStarts();
        foreach (var body in Body.Live.Items) body.Move(Clock.Delta);
        Contacts.Step();
    }
}
