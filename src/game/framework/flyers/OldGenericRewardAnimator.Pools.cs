/*
 * Keeps icons and texts for reuse, each kind with a queue of idle items and a list of those in
 * flight. TakeIcon and TakeText dequeue or spawn an item and list it as moving; Park returns one
 * when its flight ends, and Clear returns them all at once.
 */
namespace CrateMarch;

public sealed partial class OldGenericRewardAnimator
{
    private readonly Queue<ImageAnimationItem> _readyItems = [];
    private readonly List<ImageAnimationItem> _movingItems = [];
    private readonly Queue<TextAnimatedItem> _readyTexts = [];
    private readonly List<TextAnimatedItem> _movingTexts = [];
    private Sprite? baseSprite;

    /// <summary>Ends every flight without its callbacks, and takes all items back.</summary>
    public void Clear()
    {
        // Sequences end before the items are recalled, so that no flight parks an item a second
        // time. Their closing callback must not run here, as it would change the list being
        // enumerated.
        foreach (var sequence in _playingSequences) sequence.Complete();
        _playingSequences.Clear();
        foreach (var item in _movingItems) item.Img.Sprite = null;
        Recall(_movingItems, _readyItems);
        Recall(_movingTexts, _readyTexts);
    }

    private static void Recall<T>(List<T> moving, Queue<T> ready) where T : Component
    {
        foreach (var item in moving)
        {
            (item.Node.Scale, item.Node.Active) = (1, false);
            ready.Enqueue(item);
        }
        moving.Clear();
    }

    private static void Place(Node item, Node origin, Vector3 offset, Node parent)
    {
        // The offset is set while the item is a child of the origin, so it is measured from there;
        // only then does the item move to its flying layer.
        item.SetParent(origin, keepWorld: false);
        (item.LocalPosition, item.Scale) = (offset, 1);
        item.SetParent(parent);
    }

    private ImageAnimationItem TakeIcon(Node origin, Node parent, Vector2 size, Sprite? icon, bool turned)
    {
        if (!_readyItems.TryDequeue(out var item))
        {
            item = references.BaseItem.Spawn();
            // Remembers the template's own sprite, because a reused item may hold an earlier icon,
            // or none after Clear.
            baseSprite = item.Img.Sprite;
        }
        _movingItems.Add(item);
        (item.Img.Rect.SizeDelta, item.Img.Sprite) = (size, icon ?? baseSprite);
        Place(item.Node, origin, Vector3.Zero, parent);
        // Set even without a random turn, to straighten an item left rotated by its last flight.
        item.Node.Turned(0, 0, turned ? Random.Range(0f, 360f) : 0);
        return item;
    }

    private TextAnimatedItem TakeText(Node origin, Node parent, int qty)
    {
        if (!_readyTexts.TryDequeue(out var item)) item = references.BaseText.Spawn();
        _movingTexts.Add(item);
        // Its last rise and fade may outlast the flight that they belonged to.
        item.Node.KillTweens();
        item.Text.KillTweens();
        item.Text.Text = $"+ {qty}";
        Place(item.Node.Hidden(), origin, Up * 100, parent);
        return item;
    }

    private void Park<T>(T item, List<T> moving, Queue<T> ready) where T : Component
    {
        moving.Remove(item);
        ready.Enqueue(item);
        item.Node.Hidden().SetParent(references.DefaultLayer, keepWorld: false);
    }
}
