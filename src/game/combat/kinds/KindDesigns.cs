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

    public static EnemyDesign Bomb { get; } = Of<EnemyCubeBomb>(EnemyCubeType.Bomb, KindModels.Keg, lid =>
        Prop(lid, KindModels.Bomb, new(0, -0.3f, 0.05f)).Child("Fuse", new(0.55f, 1.92f, 0.48f)).Add(new ParticleSystem(Fuse)));

    public static EnemyDesign RowBomb { get; } = Of<EnemyCubeHorizontalBomb>(
        EnemyCubeType.BombHorizontal, KindModels.RowLauncher,
        lid => Prop(lid, KindModels.TwinRocket, new(0, 0.45f, 0.15f)).Turned(0, 90, 0).Scale = 0.92f);

    public static EnemyDesign ColumnBomb { get; } = Of<EnemyCubeVerticalBomb>(
        EnemyCubeType.BombVertical, KindModels.ColumnLauncher,
        lid => Prop(lid, KindModels.TwinRocket, new(0, 0.5f, 0.25f)).Turned(-10, 0, 0).Scale = 0.85f);

    public static EnemyDesign Gift { get; } =
        Of<EnemyCubeGift>(EnemyCubeType.Gift, KindModels.Parcel, lid => Prop(lid, KindModels.Bow));

    /// <summary>A demon that peers out of its lair. Its horns pale as its life falls.</summary>
    public static EnemyDesign UnitGenerator { get; } = new(EnemyCubeType.UnitGenerator)
    {
        Body = KindModels.Lair,
        Material = KindModels.Paint,
        IsAnimated = true,
        Decorate = lid => Prop(Prop(lid, KindModels.Demon), KindModels.DemonHorns).Get<MeshRenderer>().Color = Palette.Alert,
        Equip = (cube, view) =>
        {
            var head = PropOf(view.Lid);
            cube.Node.Add<EnemyCubeUnitGenerator>();
            cube.Node.Add(new EnemyCubeColorizer(PropOf(head).Get<MeshRenderer>()));
            cube.Node.Add(EnemyCubeAnimated.Of(head.Get<MeshRenderer>(), (breath, flinch, lunge) =>
                head.Turned(18 * flinch - 30 * lunge, 0, 4 * breath).LocalPosition = new Vector3(0, 0.7f, -0.6f) * lunge));
        },
    };

    /// <summary>A plain crate under a helmet, and steel-grey for as long as that holds.</summary>
    public static EnemyDesign Armor { get; } = new(EnemyCubeType.Armor)
    {
        Material = new Material { Color = Color.Hex(0xA9C0EE), Gloss = 0.9f, Glow = 0.15f },
        KeepsColor = true,
        Decorate = lid => Prop(lid, KindModels.Helmet),
        Equip = (cube, view) =>
        {
            var helmet = PropOf(view.Lid);
            var digits = TextStyles.Title.Sized(0.54f);
            var points = new WorldText("", digits, Vector2.One) { Color = Cyan, SortingOrder = DrawOrder.Number, OnTop = true };
            EnemyTemplates.AddGlare(view.Lid);
            cube.Node.Add(new EnemyCubeArmor
            {
                ArmorModel = helmet,
                ArmorText = helmet.Child("ArmorText", new(0, 0.6f, -0.35f)).Turned(60, 0, 0).Add(points),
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

    private static Node Prop(Node lid, Mesh model, Vector3 at = default) =>
        lid.Child("Prop", at).Add(new MeshRenderer(model, KindModels.Paint)).Node;

    private static Node PropOf(Node lid) => lid.Children.Single(child => child.Name == "Prop");
}
