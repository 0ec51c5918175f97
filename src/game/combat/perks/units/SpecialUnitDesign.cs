namespace CrateMarch;

/// <summary>What sets one special unit's looks apart: a model that turns in a glow of its cube's colour, and a trail.</summary>
/// <param name="Model">About a unit across, centred on the origin and heading along +z.</param>
public sealed record SpecialUnitDesign(MenuCubeType Kind, Mesh Model)
{
    /// <summary>It clears the player's cubes.</summary>
    public const float FlightHeight = 1.6f;

    public static readonly Material Material = new() { Gloss = 0.9f, Rim = 0.5f, Glow = 0.35f };

    /// <summary>Degrees a second, about the model's own axes.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>Degrees by which the nose is raised, so that a long model is not seen from its tail alone.</summary>
    public float Lift { get; init; }

    public IReadOnlyList<ParticleStyle> Trail { get; init; } = [];

    public Template<ManualPoolable> ToTemplate<T>() where T : BaseUnit, new() => new(typeof(T).Name, root =>
    {
        Unit.AddCollider(root);
        // Behind the collider, so that it is the model's nose that meets the enemy.
        var look = root.Child("Look", new Vector3(0, FlightHeight, -0.4f));
        look.Layer = Layer.Default;
        look.Add(new SpriteRenderer(Sprite.Load("fx/glow"), new(3))
        {
            Color = Motifs.Colors(Kind).Body.WithAlpha(0.75f),
            FacesCamera = true,
            SortingOrder = DrawOrder.Unit,
        });
        foreach (var style in Trail) look.Child("Trail", new(0, -0.5f, -0.6f)).Add(new ParticleSystem(style));

        var model = look.Child("Model").Turned(-Lift, 0, 0);
        model.Add(new MeshRenderer(Model, Material));
        model.Add(new SpecialUnitModel(Spin));
        root.Add<T>();
        return root.Add(new ManualPoolable { poolCount = 2 });
    });
}
