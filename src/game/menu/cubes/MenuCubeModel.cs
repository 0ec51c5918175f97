/*
 * Makes the templates for the cubes of the menu board, one for each kind, in either look. Build
 * nests the nodes as root, Motion, ScalingWrapper and Model. Number and shadow hang under Model,
 * while the merge highlight hangs beside it, so it follows motion and scaling but not changes to
 * Model alone. The MenuCube added at the end holds the references.
 */
namespace CrateMarch;

/// <summary>Puts a cube of the menu board together: its model, number, shadow and merge highlight.</summary>
internal static class MenuCubeModel
{
    private static Material Paint => Const.Materials.SpecialCube;

    /// <summary>
    /// Nine sparks a second that live at most 0.8 seconds make about seven at a time, which fits
    /// under the limit of 10. They start when the hidden highlight is activated.
    /// </summary>
    private static readonly ParticleStyle Twinkles = Particles.Burst("fx/spark", 3) with
    {
        MaxParticles = 10,
        Rate = 9,
        Loop = true,
        PlayOnActivate = true,
        Color = Color.Hex(0xFFF6B0),
        Box = new(2.3f, 0.6f, 2.3f),
        Size = (0.5f, 0.9f),
        Speed = (1.5f, 2.5f),
        Lifetime = (0.5f, 0.8f),
        SizeOverLife = Curve.Through((0, 0), (0.3f, 1), (1, 0)),
    };

    /// <summary>
    /// The list follows the order of the enum's values. Looking up a template by the value of its
    /// kind works only while those values run from 0 without gaps.
    /// </summary>
    public static Template<MenuCube>[] Set(bool faceLift) =>
    [
        .. Enum.GetValues<MenuCubeType>()
            .Select(kind => new Template<MenuCube>($"MenuCube{kind}", root => Build(root, kind, faceLift))),
    ];

    private static MenuCube Build(Node root, MenuCubeType kind, bool faceLift)
    {
        root.Layer = Layers.Cube;
        // Normal keeps its cube as the main model in both looks and carries the cannon as a second
        // mesh in FaceliftCannonModel. Other kinds get just one of the two meshes, and null there.
        bool normal = kind == MenuCubeType.Normal, cannon = faceLift && !normal;
        var motion = root.Child("Motion").Add<MenuCubeMotion>();
        var wrapper = motion.Node.Child("ScalingWrapper");
        var model = wrapper.Child("Model");
        var number = CubeNumber.Add(model);
        // Has to follow Add, whose flat position and angles it overwrites.
        if (cannon) CubeNumber.LeanOnCannon(number);
        MenuCellModel.Decal(model, "Shadow", "menu/cube-shadow", 2.3f, layer: 5).Color =
            Palette.Ink.WithAlpha(faceLift ? 0.2f : 0.4f);

        var highlight = wrapper.Child("MergePS").Hidden();
        MenuCellModel.Decal(highlight, "Halo", "menu/halo", 3, layer: 6).Node.Pulsing(0.05f, period: 0.7f);
        var arrow = highlight.Child("Icon", new Vector3(0.78f, 1.6f, 0.45f)).Pulsing(0.12f, period: 0.7f);

        return root.Add(new MenuCube
        {
            MenuCubeType = kind,
            Motion = motion,
            ScalingWrapper = wrapper,
            Model = model,
            ValueText = number,
            MergePS = highlight.Add(new ParticleSystem(Twinkles)),
            Icon = arrow.Add(new SpriteRenderer(Sprite.Load("icons/arrow-up"), new(0.9f)) { FacesCamera = true, OnTop = true }),
            Trigger = root.Add(MenuCellModel.NewPickBox()),
            OriginalModel = model.Add(new MeshRenderer(cannon ? CubeModels.Cannon(kind) : CubeModels.Cube(kind), Paint)),
            FaceliftCannonModel =
                normal ? model.Child("Cannon").Add(new MeshRenderer(CubeModels.Cannon(kind), Paint)).Node : null,
        });
    }
}
