/*
 * Builds tweens that move, scale or turn a node or shift its anchored rectangle, nearly all
 * through Tween.Of, which wraps a getter and a setter in a ValueTween. The new tween lists itself
 * and reads its start value only when it begins, in a later tween phase and after its delay, so
 * the call itself leaves the node as it is. With Relative, the end value is combined with that
 * start.
 */
namespace CrateMarch.Engine;

/// <summary>Tweens of a transform. Each writes only its own axes, so several can run side by side.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.Of(node, n => n.Position, (n, v) => n.Position = v, to, seconds);

        // Position is read anew for each write and only X replaced, so what else moves Y and Z
        // meanwhile is kept. From 1 to 5, half the time at the default out-quad gives 1 * 0.25 + 5
        // * 0.75 = 4.
        public Tween TweenX(float to, float seconds) =>
            Tween.Of(node, n => n.Position.X, (n, v) => n.Position = n.Position with { X = v }, to, seconds);

        public Tween TweenY(float to, float seconds) =>
            Tween.Of(node, n => n.Position.Y, (n, v) => n.Position = n.Position with { Y = v }, to, seconds);

        public Tween TweenZ(float to, float seconds) =>
            Tween.Of(node, n => n.Position.Z, (n, v) => n.Position = n.Position with { Z = v }, to, seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.Of(node, n => n.LocalPosition, (n, v) => n.LocalPosition = v, to, seconds);

        public Tween TweenLocalX(float to, float seconds) =>
            Tween.Of(node, n => n.LocalPosition.X, (n, v) => n.LocalPosition = n.LocalPosition with { X = v }, to, seconds);

        public Tween TweenLocalY(float to, float seconds) =>
            Tween.Of(node, n => n.LocalPosition.Y, (n, v) => n.LocalPosition = n.LocalPosition with { Y = v }, to, seconds);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.Of(node, n => n.LocalScale, (n, v) => n.LocalScale = v, to, seconds);

        // At exactly 0 on X or Y, a canvas stops drawing the node and all below it.
        public Tween TweenScaleX(float to, float seconds) =>
            Tween.Of(node, n => n.LocalScale.X, (n, v) => n.LocalScale = n.LocalScale with { X = v }, to, seconds);

        public Tween TweenScaleY(float to, float seconds) =>
            Tween.Of(node, n => n.LocalScale.Y, (n, v) => n.LocalScale = n.LocalScale with { Y = v }, to, seconds);

        /// <summary>Turns the short way round to a local rotation in degrees.</summary>
        public Tween TweenRotation(Vector3 to, float seconds) => new ValueTween<Node, Quaternion>(
            node, n => n.LocalRotation, (n, v) => n.LocalRotation = v, Rotations.Euler(to), seconds,
            Quaternion.Slerp, Quaternion.Multiply);

        /// <summary>Turns to local angles that may lie beyond 360 degrees, through every degree on the way.</summary>
        public Tween TweenSpin(Vector3 to, float seconds) =>
            Tween.Of(node, n => n.LocalEuler, (n, v) => n.LocalEuler = v, to, seconds);

        // AnchoredPosition is LocalPosition less the anchor origin, so this writes the same X and
        // Y as TweenLocalX and TweenLocalY; run together, the one later in the list wins each
        // step.
        public Tween TweenAnchored(Vector2 to, float seconds) =>
            Tween.Of(node, n => n.Rect.AnchoredPosition, (n, v) => n.Rect.AnchoredPosition = v, to, seconds);

        public Tween TweenAnchoredY(float to, float seconds) => Tween.Of(
            node, n => n.Rect.AnchoredPosition.Y, (n, v) => n.Rect.AnchoredPosition = n.Rect.AnchoredPosition with { Y = v },
            to, seconds);
    }
}
