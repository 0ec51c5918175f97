/*
 * Animates a reward as icons and a text taken from the pools. AnimateCurrency places the items,
 * builds one Sequence for the whole flight through AddFlights, and ends it with a step that parks
 * the items and reports back. Running sequences are kept in a list so that Clear can end them
 * early.
 */
namespace CrateMarch;

/// <summary>Bursts icons out of one place, flies them one after another to a second, and floats their amount.</summary>
public sealed partial class OldGenericRewardAnimator : Component
{
    private static OldGenericRewardAnimator? _instance;

    private readonly List<Sequence> _playingSequences = [];

    /// <summary>
    /// Looks on the stage again when the remembered one no longer exists, and gives null if none is
    /// found.
    /// </summary>
    public static OldGenericRewardAnimator? Instance =>
        _instance.Exists() ? _instance : _instance = Stage.Find<OldGenericRewardAnimator>();

    public required EditorReferences references { get; init; }

    /// <summary>The outermost canvas above a node, or the node itself when it is on none.</summary>
    public static Node FindRootCanvasTransform(Node node) =>
        node.Parent?.FindInParents<Canvas>() is { } canvas ? FindRootCanvasTransform(canvas.Node) : node;

    public void SetDefaultOriginPosition(Vector3 position) => references.DefaultOrigin.Position = position;

    /// <param name="qty">The amount that the text shows.</param>
    /// <param name="steps">The number of icons; <paramref name="tickCallback"/> runs as each arrives.</param>
    public void AnimateCurrency(
        int qty, int steps, Node? origin, Node? destination, Vector2 size, bool useText = true, bool useCurrency = true,
        Action? tickCallback = null, Action? finalCallback = null, float delay = 0, Node? parent = null,
        float circleSize = 100, Sprite? icon = null, bool useRandomRot = false)
    {
        // With nothing to fly, the final callback runs at once, without the delay and without any
        // tick.
        if (steps == 0 || qty == 0)
        {
            finalCallback?.Invoke();
            return;
        }

        origin = origin.Exists() ? origin : references.DefaultOrigin;
        destination = destination.Exists() ? destination : references.DefaultDestination;
        parent = parent.Exists() ? parent : Node;
        // AddFlights reads this while the sequence is being built, so it must be set before that
        // call.
        references.CircleSize = circleSize;

        List<ImageAnimationItem> icons = [];
        while (useCurrency && icons.Count < steps) icons.Add(TakeIcon(origin, parent, size, icon, useRandomRot));
        var text = useText ? TakeText(origin, parent, qty) : null;

        var sequence = new Sequence(this);
        _playingSequences.Add(sequence);
        // The text starts hidden and appears half a second after the delay, once the icons have
        // burst out.
        if (text is not null) sequence.At(delay + 0.5f, () => FloatUp(text));
        // Without icons nothing else would hold the sequence open while the text rises, and the
        // closing step hides it.
        if (icons.Count == 0) sequence.ThenWait(1);
        // The destination's position is read once, so the icons do not follow it if it moves
        // later.
        AddFlights(sequence, icons, destination.Position, delay, tickCallback);
        // The final callback comes last, when the items are back in their queues and a new flight
        // started from it can reuse them.
        sequence.Then(() =>
        {
            _playingSequences.Remove(sequence);
            foreach (var item in icons) Park(item, _movingItems, _readyItems);
            if (text is not null) Park(text, _movingTexts, _readyTexts);
            finalCallback?.Invoke();
        });
    }

    protected override void Created()
    {
        // Instance may already have found this very component, so only a different one gives way
        // and destroys its node.
        if (!_instance.Exists()) _instance = this;
        else if (_instance != this) Node.Destroy();
    }

    /// <summary>
    /// Flights cut short this way run neither their remaining ticks nor their final callback.
    /// </summary>
    protected override void Deactivated() => Clear();

    private static void FloatUp(TextAnimatedItem item)
    {
        // The previous fade may have left the label transparent.
        item.Text.SetAlpha(1);
        item.Node.Active = true;
        item.Node.TweenY(200, 1).Relative();
        item.Text.TweenAlpha(0, 2);
    }

    /// <summary>The icons leave ever more closely behind each other, and fly ever faster.</summary>
    private void AddFlights(Sequence sequence, List<ImageAnimationItem> icons, Vector3 target, float delay, Action? tick)
    {
        // The burst takes 0.3 seconds from the delay, and the first icon leaves when it is over.
        float start = delay + 0.3f;
        foreach (var (i, node) in icons.Select(item => item.Node).Index())
        {
            // Icon 0 takes 0.7 seconds and icon 10 takes 0.5; from icon 30 on the time stays at
            // 0.1, which keeps it above zero.
            float duration = MathF.Max(0.7f - 0.02f * i, 0.1f);
            node.Active = true;
            sequence.At(delay, node.TweenAnchored(Random.InsideUnitCircle * references.CircleSize, 0.3f).Relative());
            sequence.At(start, node.TweenPosition(target, duration).OnComplete(() => node.Active = false));
            if (tick is not null) sequence.At(start + duration, tick);
            // Icon 1 leaves 0.1 seconds after icon 0, and icon 2 follows 0.095 later. The gap
            // reaches zero at icon 20, so the icons after it leave together with it.
            start += MathF.Max(0.1f - 0.005f * i, 0);
        }
    }

    public sealed record EditorReferences
    {
        public required Template<ImageAnimationItem> BaseItem { get; init; }
        public required Template<TextAnimatedItem> BaseText { get; init; }

        /// <summary>The radius of the burst.</summary>
        public float CircleSize { get; set; } = 100;

        /// <summary>Where items wait between flights.</summary>
        public required Node DefaultLayer { get; init; }
        public required Node DefaultOrigin { get; init; }
        public required Node DefaultDestination { get; init; }
    }
}
