namespace CrateMarch;

public sealed partial class Unit
{
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template<ManualPoolable> Template = new("Unit", Build);

    // A thousand may fly at once, so each is a single picture.
    private static readonly Sprite NormalLook = Sprite.Load("units/normal");
    private static readonly Sprite BonusLook = Sprite.Load("units/bonus");
    private static readonly Sprite GoldenLook = Sprite.Load("units/golden");

    /// <summary>Thin, to stay in its column, and tall, to reach an enemy that stands on a stone.</summary>
    public static void AddCollider(Node root)
    {
        root.Layer = Layers.Unit;
        root.Add(new Collider { Center = Up * 4, Size = new(0.2f, 10, 0.2f), Seeks = Layers.Target });
    }

    private static ManualPoolable Build(Node root)
    {
        AddCollider(root);
        var picture = root.Child("Look", Up * 1.35f);
        picture.Layer = Layer.Default;
        var look = new SpriteRenderer(NormalLook, new(0.5f, 0.68f)) { FacesCamera = true, SortingOrder = DrawOrder.Unit };
        root.Add(new Unit(root.Add<ObjectScaler>(), picture.Add(look)));
        return root.Add(new ManualPoolable { poolCount = 600 });
    }
}
