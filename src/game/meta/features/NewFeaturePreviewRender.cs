/*
 * Builds one exhibit for each feature type on a turntable, and films it into Picture with a camera
 * that sees only the stage's layer. Created sets up the camera, the pedestal and the hidden
 * exhibits. ActivateFeature then shows one exhibit and stamps the time, from which Frame works out
 * the turntable's angle.
 */
using static CrateMarch.GameFeatureType;

namespace CrateMarch;

/// <summary>A turntable far below the board, and the camera that films it for the new-feature dialog.</summary>
public sealed class NewFeaturePreviewRender : ComponentSingleton<NewFeaturePreviewRender>
{
    private const float TurnTime = 6;

    private static readonly Layer StageLayer = Layer.Named("FeaturePreview");

    /// <summary>It lingers on the front of its exhibit, and hurries past the back.</summary>
    private static readonly Curve Turn = Curve.Through((0, -35), (0.7f, 35), (1, 325));

    private static readonly Mesh Pedestal = new MeshBuilder()
        .Add(Solids.Cone(1.8f, 0.3f, 32, topRadius: 1.72f), Palette.Coin, Down * 0.2f)
        .Add(Solids.Cylinder(1.56f, 0.1f, 32), Color.Hex(0xEAF4FF), Down * 0.05f)
        .Build();

    private Node[] objects = [];
    private Node turntable = null!;
    private float activatedAt;

    /// <summary>It is only drawn while a dialog shows it.</summary>
    public static RenderTarget Picture { get; } = new(700, 700);

    public void ActivateFeature(GameFeatureType featureType)
    {
        // The enum's number serves as the array index, so the values must run from 0 without gaps
        // or duplicates. A number without an exhibit hides them all.
        foreach (var (index, exhibit) in objects.Index()) exhibit.Active = index == (int)featureType;
        activatedAt = Clock.Time;
    }

    protected override void Created()
    {
        base.Created();
        (Node.Layer, Position) = (StageLayer, Down * 400);
        // Tilted down 33 degrees, the view's centre line meets the turntable's axis about 1.1
        // above its base: 6.45 - 8.2 × tan 33°.
        var lens = Node.Child("Camera", new(0, 6.45f, -8.2f)).Turned(33, 0, 0);
        lens.Add(new Camera { Target = Picture, Sees = StageLayer, FieldOfView = 28, ClearColor = Color.White.WithAlpha(0) });
        Node.Child("Pedestal").Add(new MeshRenderer(Pedestal, KindModels.Paint));
        turntable = Node.Child("Turntable");
        // Needs the turntable, since BuildExhibit hangs each exhibit under it.
        objects = [.. Enum.GetValues<GameFeatureType>().Select(BuildExhibit)];
    }

    /// <summary>
    /// 4.2 seconds after activation the fraction is 0.7 and the angle 35. A turn ends at 325, which
    /// is -35 plus 360, so the wrap to 0 shows no jump.
    /// </summary>
    protected override void Frame() => turntable.Turned(0, Turn.Evaluate((Clock.Time - activatedAt) / TurnTime % 1), 0);

    private Node BuildExhibit(GameFeatureType feature)
    {
        var exhibit = turntable.Child($"{feature}").Hidden();
        void Enemy(EnemyCubeType kind) => EnemyTemplates.DesignOf(kind).AddModelOnly(exhibit);
        void Obstacle(ObstacleType kind) => ObstacleModels.AddModelOnly(exhibit, kind).Scale = 1.3f;

        switch (feature)
        {
            case PLUS_CUBE: Obstacle(ObstacleType.Merge); break;
            case WOODEN_BOX: Obstacle(ObstacleType.Box); break;
            case STONE: Obstacle(ObstacleType.Stone); break;
            case MULTIPLIER_SLOT: Obstacle(ObstacleType.Multiplier); break;
            case PRESENT_BOX: Enemy(EnemyCubeType.Gift); break;
            case ENEMY_UNIT_CUBE: Enemy(EnemyCubeType.UnitGenerator); break;
            case BOOSTER_ROCKET: Enemy(EnemyCubeType.BombHorizontal); break;
            case BOOSTER_BOMB: Enemy(EnemyCubeType.Bomb); break;
            case ARMOR_CUBE: Enemy(EnemyCubeType.Armor); break;
            // A feature type without a case of its own shows the gold cube.
            default: Enemy(EnemyCubeType.Gold); break;
        }
        return exhibit;
    }
}
