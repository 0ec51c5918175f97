/*
 * Swings a node's local position or scale along a table of offsets from its rest value. Punch and
 * Shake supply the peaks, the Wobble constructor fills the table, and Show walks it while the base
 * Tween keeps time. The first and last offsets stay zero, which brings the value back to rest.
 */
namespace CrateMarch.Engine;

/// <summary>Punches and shakes: tweens that leave a value and end exactly where they found it.</summary>
public static class WobbleTweens
{
    private static readonly Channel Position = new(n => n.LocalPosition, (n, v) => n.LocalPosition = v);
    private static readonly Channel Scale = new(n => n.LocalScale, (n, v) => n.LocalScale = v);

    /// <param name="vibrato">Swings per second.</param>
    /// <param name="elasticity">How far it swings past its start, from 0 to 1.</param>
    public static Tween PunchScale(this Node node, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Punch(node, Scale, punch, seconds, vibrato, elasticity);

    public static Tween ShakePosition(this Node node, Vector3 strength, float seconds, int vibrato = 10) =>
        Shake(node, Position, strength, seconds, vibrato);

    /// <summary>
    /// Swings count from 0: even ones go the full punch, odd ones the opposite way times the
    /// elasticity.
    /// </summary>
    private static Wobble Punch(Node node, Channel channel, Vector3 punch, float seconds, int vibrato, float elasticity) =>
        new(node, channel, seconds, vibrato, swing => swing % 2 == 0 ? punch : -punch * elasticity);

    /// <summary>
    /// The constructor draws the random peaks, so loops and restarts repeat the same shake.
    /// </summary>
    private static Wobble Shake(Node node, Channel channel, Vector3 strength, float seconds, int vibrato) =>
        new(node, channel, seconds, vibrato, _ => strength * Random.Cosmetic.OnUnitSphere());

    private sealed record Channel(Func<Node, Vector3> Get, Action<Node, Vector3> Set);

    private sealed class Wobble : Tween
    {
        private readonly Channel channel;
        private readonly Vector3[] offsets;
        private Vector3 rest;

        public Wobble(Node node, Channel channel, float seconds, int vibrato, Func<int, Vector3> peak) : base(node, Easing.Linear)
        {
            (this.channel, Duration) = (channel, seconds);
            // At least 2, so that one peak fits between the two zero ends.
            int swings = Math.Max(2, (int)(vibrato * seconds));
            offsets = new Vector3[swings + 1];
            // Peaks shrink evenly: 10 swings per second for 0.5 s make 5 swings, with peaks at 1,
            // 0.8, 0.6 and 0.4 of full size.
            for (int i = 1; i < swings; i++) offsets[i] = peak(i - 1) * (1 - (i - 1f) / swings);
        }

        private protected override void Begin() => rest = channel.Get((Node)Target!);

        private protected override void Show(float progress, bool withCallbacks)
        {
            float along = Maths.Clamp01(progress) * (offsets.Length - 1);
            // At progress 1, along equals the last index; the cap keeps swing + 1 inside the table
            // and lets the blend arrive at the final zero.
            int swing = Math.Min((int)along, offsets.Length - 2);
            var offset = Vector3.Lerp(offsets[swing], offsets[swing + 1], Easing.OutQuad.Evaluate(along - swing));
            channel.Set((Node)Target!, rest + offset);
        }
    }
}
