namespace CrateMarch.Engine;

/// <param name="Direction">Of length 1, for distances to be in world units.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <param name="Node">The owner of the collider that was hit.</param>
public readonly record struct RayHit(Node Node, Vector3 Point, float Distance);
