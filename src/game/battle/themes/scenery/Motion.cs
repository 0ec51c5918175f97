namespace CrateMarch;

/// <summary>How a prop stirs: back and forth by an angle and a distance, or round and round.</summary>
/// <param name="Period">Seconds for one swing there and back.</param>
/// <param name="Swing">Degrees to each side.</param>
/// <param name="Spin">Degrees a second.</param>
internal sealed record Motion(float Period, Vector3 Swing = default, Vector3 Travel = default, Vector3 Spin = default)
{
    public static readonly Motion Sway = new(3.4f, Swing: new(1.5f, 0, 3.5f));
    public static readonly Motion Flutter = new(1.3f, Swing: new(3, 20, 0));
    public static readonly Motion Float = new(3, Swing: new(2, 2, 4), Travel: Up * 0.08f);
    public static readonly Motion Hover = new(3.6f, Swing: new(3, 10, 6), Travel: Up * 0.35f);
    public static readonly Motion Graze = new(5, Swing: new(4, 18, 0));
    public static readonly Motion Twirl = new(2.6f, Travel: Up * 0.2f, Spin: Up * 70);
    public static readonly Motion Wheel = new(1, Spin: Forward * -35);
    public static readonly Motion Circle = new(2, Travel: Up * 0.25f, Spin: Up * -50);
    public static readonly Motion Drift = new(6, Travel: new(0.35f, 0, 0.25f));

    /// <summary>It only slides about, as ripples do, and so needs no shadow.</summary>
    public bool StaysOnGround => Swing == default && Spin == default && Travel.Y == 0;
}

/// <summary>Keeps a prop in its <see cref="Motion"/>, around the place and angle that it was given.</summary>
/// <param name="lead">Seconds by which it is ahead of the clock, so that neighbours do not move as one.</param>
internal sealed class Stirring(Motion motion, float lead) : Component
{
    private Vector3 home;
    private Quaternion heading;

    protected override void Created() => (home, heading) = (Node.LocalPosition, Node.LocalRotation);

    protected override void Frame()
    {
        float time = Clock.Time + lead;
        var (sin, cos) = float.SinCosPi(2 * time / motion.Period);
        Node.LocalPosition = home + motion.Travel * cos;
        Node.LocalRotation = heading * Rotations.Euler(motion.Swing * sin + motion.Spin * time);
    }
}
