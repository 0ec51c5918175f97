namespace CrateMarch;

/// <summary>
/// Gives a menu cube its weight. The rules put a cube from place to place at once; this node, which holds all that is seen
/// of it, glides after it, leans into the movement and swells in the hand.
/// </summary>
public sealed class MenuCubeMotion : Component
{
    private const float Lag = 0.05f;
    private const float HeldScale = 1.16f;

    /// <summary>Degrees for each unit a second, up to a limit.</summary>
    private const float Lean = 0.7f, MaxLean = 20;

    private static readonly Vector3 HeldOffset = new(0, 0.95f, -0.25f);

    private Vector3 velocity;

    public bool IsHeld
    {
        get;
        set
        {
            Enabled = true;
            field = value;
            Node.KillTweens();
            Node.TweenScale(value ? HeldScale : 1, 0.18f).Ease(Easing.OutBack);
        }
    }

    /// <summary>Leaves the model at a distance from where it was, to catch up from there.</summary>
    public void Trail(Vector3 distance)
    {
        Node.LocalPosition += distance;
        Enabled = true;
    }

    /// <summary>Falls out of the air into its cell.</summary>
    public void Arrive()
    {
        Trail(Up * 3);
        Bounce(new Vector3(0.2f, 0.6f, 0.2f), 0);
    }

    /// <summary>Is squashed by what it has taken in, and springs back.</summary>
    public void Swell(float delay = 0) => Bounce(new Vector3(1.4f, 0.6f, 1.4f), delay);

    protected override void LateFrame()
    {
        var rest = IsHeld ? HeldOffset : default;
        Node.LocalPosition = Maths.SmoothDamp(Node.LocalPosition, rest, ref velocity, Lag, Clock.Delta);
        Node.LocalEuler = Vector3.Clamp(new Vector3(velocity.Z, 0, -velocity.X) * Lean, new(-MaxLean), new(MaxLean));
        if (Vector3.Distance(Node.LocalPosition, rest) > 0.002f || velocity.Length() > 0.05f) return;
        (Node.LocalPosition, Node.LocalEuler, velocity, Enabled) = (rest, default, default, false);
    }

    private void Bounce(Vector3 from, float delay)
    {
        Node.KillTweens();
        Tween.Between(Node, 0, 1, 0.7f, share => Node.LocalScale = Vector3.Lerp(from, Vector3.One, share))
            .Ease(Easing.OutElastic).Delay(delay);
    }
}
