/*
 * Describes each special enemy by its body, its material and two callbacks. Decorate hangs the
 * props below the lid as named nodes, and Equip finds them there by name and hands them to the
 * behaviour, so Equip relies on Decorate having run on the same lid. The bombs and the gift share
 * Of, since they need no reference to their props; the generator and the armour do, and have an
 * Equip of their own.
 */
namespace CrateMarch;

/// <summary>How each special enemy is put together from its body, its prop and its behaviour.</summary>
public static class KindDesigns
{
    private static readonly Color Cyan = Color.Hex(0x7FE0FF);

    private static readonly ParticleStyle Fuse = Particles.Stars with
    {
        Burst = 0,
        Rate = 14,
        Loop = true,
        PlayOnActivate = true,
        WorldSpace = false,
        Size = (0.35f, 0.65f),
        Speed = (0.8f, 2),
        Lifetime = (0.25f, 0.4f),
        Colors = [Color.Hex(0xFFF27A), Color.Hex(0xFF9A1F)],
    };

    public static EnemyDesign Bomb { get; } = Of<EnemyCubeBomb>(EnemyCubeType.Bomb, KindModels.Bomb, lid =>
    {
        // The offset puts the spark at the end of the cord in KindModels.Fuse, so the two have to
        // be moved together.
        Prop(lid, KindModels.Fuse).Child("Spark", new(0.92f, 0.45f, 0.7f)).Add(new ParticleSystem(Fuse));
        EnemyTemplates.AddGlare(lid).Scale = 0.88f;
    });

    public static EnemyDesign RowBomb { get; } = Of<EnemyCubeHorizontalBomb>(
        EnemyCubeType.BombHorizontal, KindModels.Launcher, lid => FrontProp(lid, KindModels.RowRockets));

    public static EnemyDesign ColumnBomb { get; } = Of<EnemyCubeVerticalBomb>(
        EnemyCubeType.BombVertical, KindModels.Launcher, lid => FrontProp(lid, KindModels.ColumnRockets));

    public static EnemyDesign Gift { get; } =
        Of<EnemyCubeGift>(EnemyCubeType.Gift, KindModels.Parcel, lid => FrontProp(lid, KindModels.Bow));

    /// <summary>A demon that peers out of its lair. Its horns pale as its life falls.</summary>
    public static EnemyDesign UnitGenerator { get; } = new(EnemyCubeType.UnitGenerator)
    {
        Body = KindModels.Lair,
        Material = KindModels.Paint,
        IsAnimated = true,
        Decorate = lid => Prop(FrontProp(lid, KindModels.Demon), KindModels.DemonHorns).Get<MeshRenderer>().Color = Palette.Alert,
        Equip = (cube, view) =>
        {
            var head = FrontPropOf(view.Lid);
            cube.Node.Add<EnemyCubeUnitGenerator>();
            // This gets the horns alone, which are a Prop below the head's own Prop, so the head
            // keeps its paint.
            cube.Node.Add(new EnemyCubeColorizer(PropOf(head).Get<MeshRenderer>()));
            // The pose is set afresh rather than added to, so zeros bring the head back to rest. A
            // lunge of 1 tips it by -30 degrees and moves it to (0, 0.3, -0.7); a flinch of 1 tips
            // it 18 degrees the other way.
            cube.Node.Add(EnemyCubeAnimated.Of(head.Get<MeshRenderer>(), (breath, flinch, lunge) =>
                head.Turned(18 * flinch - 30 * lunge, 0, 4 * breath).LocalPosition = new Vector3(0, 0.3f, -0.7f) * lunge));
        },
    };

    /// <summary>A plain enemy behind a shield, and steel-grey for as long as that holds.</summary>
    public static EnemyDesign Armor { get; } = new(EnemyCubeType.Armor)
    {
        Material = new Material { Color = Color.Hex(0xA9C0EE), Gloss = 0.9f, Glow = 0.45f },
        KeepsColor = true,
        Decorate = lid => FrontProp(lid, KindModels.Shield),
        Equip = (cube, view) =>
        {
            var shield = FrontPropOf(view.Lid);
            var digits = TextStyles.Title.Sized(0.66f);
            // Starts empty, as EnemyCubeArmor writes the points in its first frame.
            var points = new WorldText("", digits, new(1.25f, 1)) { Color = Cyan, OnTop = true, SortingOrder = DrawOrder.Number };
            EnemyTemplates.AddGlare(view.Lid).Scale = 0.85f;
            // The digits hang below the shield, so hiding the shield when the armour breaks hides
            // them too. The body's renderer then changes to NormalMat.
            cube.Node.Add(new EnemyCubeArmor
            {
                ArmorModel = shield,
                ArmorText = shield.Child("ArmorText", new(0, 0.2f, -0.2f)).Add(points),
                Renderer = view.Renderer,
                NormalMat = EnemyModels.Plastic,
            });
        },
    };

    private static EnemyDesign Of<T>(EnemyCubeType kind, Mesh body, Action<Node> decorate) where T : Component, new() => new(kind)
    {
        Body = body,
        Material = KindModels.Paint,
        KeepsColor = true,
        Decorate = decorate,
        Equip = (cube, _) => cube.Node.Add<T>(),
    };

    private static Node Prop(Node parent, Mesh model) => parent.Child("Prop").Add(new MeshRenderer(model, KindModels.Paint)).Node;

    private static Node FrontProp(Node lid, Mesh model) => Prop(EnemyModels.AddFront(lid, "Front"), model);

    /// <summary>
    /// Single throws unless exactly one child has the name, so a parent can hold one Prop. A
    /// further prop has to hang below the first, as the demon's horns do.
    /// </summary>
    private static Node PropOf(Node parent) => parent.Children.Single(child => child.Name == "Prop");

    private static Node FrontPropOf(Node lid) => PropOf(lid.Children.Single(child => child.Name == "Front"));
}
