namespace CrateMarch.Engine;

/// <summary>A box that contacts and rays can find. It moves, turns and scales with its node.</summary>
public sealed class Collider : Component, IEnrolled
{
    internal static readonly Roster<Collider> Live = new();

    private static uint lastLife;

    private bool sweeps;

    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The node that hears this collider's contacts and is shown to the other side; its own unless set.</summary>
    public Node Owner { get => field ?? Node; set; }

    /// <summary>The layers that it looks for. Of two colliders that touch, one must seek the other.</summary>
    public Layer Seeks { get; set; }

    int IEnrolled.Slot { get; set; }

    /// <summary>New with every activation, so that an object reused from a pool is a stranger to its old contacts.</summary>
    internal uint Life { get; private set; }

    /// <summary>The world bounds at the start of this step's movement.</summary>
    internal Box3 From { get; private set; }

    /// <summary>The world bounds at its end.</summary>
    internal Box3 To { get; private set; }

    internal bool IsTangible => IsLive && !Node.IsDoomed && HasVolume(Node.LocalToWorld);

    /// <summary>Call after a jump: nothing between the old place and the new one is touched.</summary>
    public void Teleported() => sweeps = false;

    /// <summary>Notes where a collider that is new, or has jumped, sets off from.</summary>
    internal void MarkStart()
    {
        if (!sweeps) Advance();
    }

    /// <summary>Takes this step's bounds. False for a collider that touches nothing.</summary>
    internal bool Advance()
    {
        ref readonly var m = ref Node.LocalToWorld;
        if (Node.IsDoomed || !HasVolume(m)) return sweeps = false;

        var center = Vector3.Transform(Center, m);
        var reach = 0.5f * (Vector3.Abs(new Vector3(m.M11, m.M12, m.M13) * Size.X)
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23) * Size.Y)
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33) * Size.Z));
        var bounds = new Box3(center - reach, center + reach);
        From = sweeps ? To : bounds;
        To = bounds;
        return sweeps = true;
    }

    /// <summary>Where a ray enters the turned box. A ray that starts inside does not hit it.</summary>
    internal float? DistanceAlong(Ray ray)
    {
        if (!IsTangible || !Matrix4x4.Invert(Node.LocalToWorld, out var toLocal)) return null;
        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var half = Vector3.Abs(Size) / 2;

        var inside = new Interval(float.NegativeInfinity, float.PositiveInfinity);
        return inside.Narrow(half + origin, direction) && inside.Narrow(half - origin, -direction) && inside.Start >= 0
            ? inside.Start
            : null;
    }

    protected override void Activated()
    {
        Life = ++lastLife;
        sweeps = false;
        Live.Add(this);
    }

    protected override void Deactivated() => Live.Remove(this);

    private bool HasVolume(in Matrix4x4 m) =>
        Size.X != 0 && Size.Y != 0 && Size.Z != 0
        && (m.M11 != 0 || m.M12 != 0 || m.M13 != 0)
        && (m.M21 != 0 || m.M22 != 0 || m.M23 != 0)
        && (m.M31 != 0 || m.M32 != 0 || m.M33 != 0);
}
