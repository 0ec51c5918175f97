namespace CrateMarch;

public static partial class Kit
{
    extension(Node parent)
    {
        /// <summary>A pulsing red mark on the parent's upper right corner. Switch its node on and off.</summary>
        public Node AttentionDot(string name = "AttentionDot", float size = 56)
        {
            var dot = parent.Box(name, Spot.TopRight(-size * 0.3f, -size * 0.3f, size));
            dot.Picture("Dot", "kit/dot", Spot.Fill()).Node.Pulsing(0.1f, period: 0.9f);
            return dot;
        }

        /// <summary>Slowly turning light. Make it before the prize that it stands behind.</summary>
        public Node Rays(string name, Color color, Spot spot)
        {
            var light = parent.Box(name, spot);
            light.Picture("Glow", "fx/glow", Spot.Fill()).Tinted(color.Lighter(0.5f));

            // Added, not blended: gold blended over blue turns to mud.
            var rays = light.Picture("Rays", "fx/rays", Spot.Fill()).Tinted(color);
            rays.Blend = Blend.Additive;
            rays.Node.Add(new Idle(18, static (node, phase) => node.LocalEuler = new Vector3(0, 0, -360 * phase)));
            return light;
        }

        /// <summary>A gleam that crosses a part of the parent every few seconds. Keep it inside any rounded corners.</summary>
        public Node Shine(Spot spot)
        {
            const float Period = 3, SweepTime = 0.7f;
            var window = parent.Box("Shine", spot).Add<Mask>().Node;
            var gleam = window.Picture("Gleam", "kit/shine", Spot.Sized(window.Rect.Height * 1.05f));
            gleam.Node.Add(new Idle(Period, (node, phase) =>
            {
                float along = Maths.Clamp01(phase * Period / SweepTime);
                node.Rect.AnchoredPosition = new Vector2((along - 0.5f) * window.Rect.Width, 0);
                gleam.SetAlpha(0.6f * Maths.PingPong(2 * along, 1));
            }));
            return window;
        }

        /// <summary>Makes the node breathe. That owns its scale: press or tween a box around it.</summary>
        public Node Pulsing(float amount = 0.05f, float period = 1.3f) =>
            parent.Add(new Idle(period, (node, phase) => node.Scale = 1 + amount * MathF.Sin(phase * MathF.Tau))).Node;

        /// <summary>Makes the node hover about its place. That owns its position: lay out or tween a box around it.</summary>
        public Node Floating(float height = 10, float period = 2.4f)
        {
            var rest = parent.Rect.AnchoredPosition;
            return parent.Add(new Idle(period, (node, phase) =>
                node.Rect.AnchoredPosition = rest + new Vector2(0, height * MathF.Sin(phase * MathF.Tau)))).Node;
        }
    }

    /// <summary>An endless motion, posed each step from a phase that runs from 0 to 1.</summary>
    private sealed class Idle(float period, Action<Node, float> pose) : Component
    {
        protected override void Activated() => Frame();

        protected override void Frame() => pose(Node, (float)(Clock.UnscaledTime / period % 1));
    }
}
