namespace CrateMarch.Engine;

public sealed partial class Node
{
    private Matrix4x4 localToWorld;
    private bool stale = true;

    public Vector3 LocalPosition { get; set { field = value; Invalidate(); } }
    public Quaternion LocalRotation { get; set { field = value; Invalidate(); } } = Quaternion.Identity;
    public Vector3 LocalScale { get; set { field = value; Invalidate(); } } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales up to the root; exact unless a stretched ancestor is also turned.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
        private set => LocalScale = Parent is null ? value : Divide(value, Parent.WorldScale, LocalScale);
    }

    /// <summary>Degrees, applied z, x, y.</summary>
    public Vector3 LocalEuler { get => LocalRotation.ToEuler(); set => LocalRotation = Rotations.Euler(value); }
    public Vector3 Euler { get => Rotation.ToEuler(); set => Rotation = Rotations.Euler(value); }

    /// <summary>The local scale as one number for all three axes.</summary>
    public float Scale { get => LocalScale.X; set => LocalScale = new Vector3(value); }

    public Vector3 Forward => Vector3.Transform(Axes.Forward, Rotation);
    public Vector3 Up => Vector3.Transform(Axes.Up, Rotation);
    public Vector3 Right => Vector3.Transform(Axes.Right, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale) Recompute();
            return ref localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>An axis that is scaled to nothing counts as unscaled, so a hidden parent never yields NaN.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        var unturned = Vector3.Transform(offset, Quaternion.Conjugate(LocalRotation));
        return Divide(unturned, LocalScale, unturned);
    }

    /// <summary>Puts the node at a world position and returns it.</summary>
    public Node At(Vector3 position)
    {
        Position = position;
        return this;
    }

    /// <summary>Gives the node a local rotation in degrees and returns it.</summary>
    public Node Turned(float x, float y, float z)
    {
        LocalEuler = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Turns the node about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(degrees));

    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Rotations.Look(point - Position, up ?? Axes.Up);

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 fallback) => new(
        by.X == 0 ? fallback.X : value.X / by.X,
        by.Y == 0 ? fallback.Y : value.Y / by.Y,
        by.Z == 0 ? fallback.Z : value.Z / by.Z);

    private void Recompute()
    {
        var local = Rotations.Compose(LocalPosition, LocalRotation, LocalScale);
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        stale = false;
    }

    private void Invalidate()
    {
        if (stale) return;
        stale = true;
        foreach (var child in children) child.Invalidate();
    }
}
