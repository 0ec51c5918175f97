/*
 * Play takes a copy from the pool and Initialize resets what the last use left behind, a scale of
 * zero and a finished t. From then on Frame lifts and turns the coin while the scaler shrinks it
 * away.
 */
namespace CrateMarch;

/// <summary>A coin that twirls up and vanishes. It only shows: the paying is done elsewhere.</summary>
public sealed class CoinPopup(ObjectScaler objectScaler) : Component
{
    private const float RiseTime = 0.6f;

    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template<GenericPoolable> Template = new("CoinPopup", Build);

    private readonly Vector3 targetOffset = Up * Random.Cosmetic.Range(2.5f, 3.25f);
    private Vector3 startPos;
    private float t;

    public static void Play(Vector3 position) => GamePool.Instance.Spawn("CoinPopup").Get<CoinPopup>().Initialize(position);

    public void Initialize(Vector3 position)
    {
        Position = startPos = position;
        (Node.Scale, t) = (1, 0);
        objectScaler.ScaleTo(Vector3.Zero, Const.Curves.scaleEaseOut, 0.29f, delay: 0.45f);
    }

    protected override void Frame()
    {
        // The turn is a fixed step per frame, not scaled by time, so without this the coin would
        // go on spinning while the clock stands still.
        if (Clock.Delta == 0) return;
        Node.Rotate(Up * 20);
        t += Clock.Delta / RiseTime;
        Position = startPos + targetOffset * Maths.Clamp01(t);
    }

    private static GenericPoolable Build(Node root)
    {
        // Taller than wide, since the camera looks down on it.
        root.Add(new SpriteRenderer(Sprite.Load("icons/coin"), new(0.8f, 1.3f)) { SortingOrder = DrawOrder.Effect });
        root.Add(new CoinPopup(root.Add<ObjectScaler>()));
        // The shrinking ends at 0.45 + 0.29 = 0.74, just before this lifetime does.
        return root.Add(new GenericPoolable { poolCount = 150, LifeTime = 0.76f });
    }
}
