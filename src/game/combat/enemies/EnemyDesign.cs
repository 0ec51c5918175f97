namespace CrateMarch;

/// <summary>What sets one kind of enemy apart. The rest of its template is the same for all: life, views and collider.</summary>
public sealed record EnemyDesign(EnemyCubeType Kind)
{
    /// <summary>Narrower than the model, so that even in mid-punch it is out of reach of the next column's units.</summary>
    private static readonly Vector3 HitBox = new(1.6f, 2, 1.8f);

    /// <summary>Stands on the ground, 1.8 wide and 2 high. It is tinted and squashed as life falls.</summary>
    public Mesh Body { get; init; } = EnemyModels.Block;

    public Material Material { get; init; } = EnemyModels.Plastic;

    /// <summary>The body shows its own colours instead of the colour of its life.</summary>
    public bool KeepsColor { get; init; }

    /// <summary>When above 0, the y scale at full life on every level.</summary>
    public float MaxScale { get; init; } = -1;

    /// <summary>A creature rather than a crate: it gives up its ghost instead of shattering.</summary>
    public bool IsAnimated { get; init; }

    /// <summary>Hangs a prop from the lid. It needs no living cube, so a preview can show it too.</summary>
    public Action<Node>? Decorate { get; init; }

    /// <summary>Adds the kind's component, and whatever else needs the living cube.</summary>
    public Action<EnemyCube, EnemyCubeNormal>? Equip { get; init; }

    public Template<EnemyCube> ToTemplate() => new($"EnemyCube{Kind}", Build);

    /// <summary>The enemy's look alone, for a showcase.</summary>
    public void AddModelOnly(Node parent)
    {
        const float Squat = 0.8f;
        parent.Child("Body").Add(new MeshRenderer(Body, Material)).Node.LocalScale = new Vector3(1, Squat, 1);
        Decorate?.Invoke(parent.Child("Lid", Up * 2 * Squat));
    }

    private EnemyCube Build(Node root)
    {
        root.Layer = Layers.Target;
        root.Add(new Collider { Center = Up, Size = HitBox });
        root.Add<ObjectScaler>();

        var model = root.Child("Model");
        model.Layer = Layer.Default;
        var stature = model.Child("Stature");
        var wrapper = stature.Child("ScalingWrapper");
        var lid = model.Child("Lid");
        var cube = root.Add(new EnemyCube { EnemyType = Kind, UsingAnimatedCube = IsAnimated, ScalingWrapper = wrapper });
        var view = cube.EnemyCubeNormal = root.Add(new EnemyCubeNormal
        {
            Renderer = wrapper.Add(new MeshRenderer(Body, Material)),
            Scaler = wrapper.Add<ObjectScaler>(),
            Lid = lid,
            DisableColorChange = KeepsColor,
            OverrideMaxScale = MaxScale,
        });
        model.Add(new EnemyCubeShake(cube));
        lid.Add(new CubeLid(cube, stature));
        Decorate?.Invoke(lid);
        AddLifeViews(cube, lid);
        Equip?.Invoke(cube, view);
        return cube;
    }

    private static void AddLifeViews(EnemyCube cube, Node lid)
    {
        const float TextSize = 0.86f;

        var life = lid.Child("Life");
        life.Add(new LifeOnCell(cube));

        // Flat on the top, and drawn out to make up for the slant at which it is seen.
        Node Panel(string name)
        {
            var panel = life.Child(name, EnemyModels.TopMiddle).Turned(90, 0, 0);
            panel.LocalScale = new Vector3(1, 1.3f, 1);
            return panel;
        }

        var tag = Panel("Tag").Child("Plate", new Vector3(LifeTag.Box.Center, 0)).Hidden()
            .Add(new SpriteRenderer(Sprite.Load("faces/tag"), LifeTag.Box.Size) { OnTop = true, SortingOrder = DrawOrder.Tag });
        life.Add(new LifeTag(cube, cube.EnemyCubeNormal!.Renderer, tag));
        var healthbar = cube.Node.Add(new HealthbarNormalEnemy(cube, Panel("Healthbar"), TextSize));
        var label = Panel("LifeNumber").Add(LifeNumber.Digits(TextSize));
        label.Node.Add(new LifeNumber(cube, label, healthbar));
    }
}
