namespace CrateMarch;

/// <summary>Puts a boss together: an enemy cube that is as large as its footprint, and the creature that shows it.</summary>
public static class BossTemplates
{
    private const float Tallness = 1.7f;

    private static readonly Material Hide = new() { Gloss = 0.55f, Rim = 0.3f, Glow = 0.2f };

    public static Template<EnemyCubeBoss> Of(BossData data) => new($"Boss{data.Model}", root => Build(root, data));

    private static EnemyCubeBoss Build(Node root, BossData data)
    {
        int columns = data.Shape == BossShape.Shape3x2 ? 3 : 2;
        float width = columns * Slot.Size;
        var middle = new Vector3(columns == 3 ? 0 : 1, 0, 1);

        // Narrower than the footprint, so that even in mid-punch it is out of reach of the next column's units.
        root.Layer = Layers.Target;
        root.Add(new Collider { Center = middle + Up, Size = new(width - 0.6f, 2, 3.8f) });
        root.Add<ObjectScaler>();

        var wrapper = root.Child("ScalingWrapper", middle);
        wrapper.Layer = Layer.Default;
        var cube = root.Add(new EnemyCube
        {
            IsBoss = true,
            UsingAnimatedCube = true,
            ScalingWrapper = wrapper,
            Bulk = new(columns, Tallness, 2),
        });
        AddCreature(root, wrapper.Child("Model"), BossModels.Of(data.Model));

        // Over the boss's own first row, a little above the numbers on the enemies' tops: seen from any angle, the number and
        // its bar stand in the room over the numbers of the row before the boss, where no other cube's number comes. Hung at
        // the boss's feet, they lay in the narrow gap between the numbers of the two rows before it, and a flatter view put
        // them on those numbers.
        var panel = wrapper.Child("Healthbar", new(0, 2.6f, -1.2f)).Turned(60, 0, 0);
        panel.Scale = 2;
        cube.RaisedLife = root.Add(new BossHealthbar(cube, panel));

        var groundHit = BossEffects.AddGroundHit(root.Child("GroundHitFX", middle), width);
        return root.Add(new EnemyCubeBoss(data) { Enemy = cube, PosOffset = middle, GroundHitFX = groundHit });
    }

    private static void AddCreature(Node root, Node model, BossLook look)
    {
        var body = model.Add(new MeshRenderer(look.Body, Hide));
        var hands = model.Child("Hands").Add(new MeshRenderer(look.Hands, Hide)).Node;
        model.Child("Eyes").Add(new MeshRenderer(look.Eyes, Hide)).Node.Add<BossEyes>();

        root.Add(EnemyCubeAnimated.Of(body, (breath, flinch, lunge) =>
        {
            float stretch = 0.025f * breath - 0.08f * flinch;
            model.LocalScale = new Vector3(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
            hands.LocalPosition = Up * (0.5f * flinch + lunge - 0.12f * breath);
        }));
    }
}
