namespace CrateMarch;

/// <summary>How each special enemy is put together from its body, its prop and its behaviour.</summary>
public static class KindDesigns
{
    private static readonly Color ArmorBlue = Color.Hex(0x7FE0FF);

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

    public static EnemyDesign Bomb { get; } = Of<EnemyCubeBomb>(EnemyCubeType.Bomb, KindModels.Keg, 0.6f, lid =>
        Prop(lid, KindModels.Bomb).Child("Fuse", new(0.55f, 1.92f, 0.48f)).Add(new ParticleSystem(Fuse)));

    public static EnemyDesign RowBomb { get; } = Of<EnemyCubeHorizontalBomb>(
        EnemyCubeType.BombHorizontal, KindModels.RowLauncher, 0.9f,
        lid => Prop(lid, KindModels.TwinRocket, new(0, 0.55f, 0.2f)).Turned(0, 90, 0).Scale = 0.92f);

    public static EnemyDesign ColumnBomb { get; } = Of<EnemyCubeVerticalBomb>(
        EnemyCubeType.BombVertical, KindModels.ColumnLauncher, 0.9f,
        lid => Prop(lid, KindModels.TwinRocket, new(0, 0.75f, 0.2f)).Turned(-18, 0, 0));

    public static EnemyDesign Gift { get; } =
        Of<EnemyCubeGift>(EnemyCubeType.Gift, KindModels.Parcel, 1, lid => Prop(lid, KindModels.Bow));

    public static EnemyDesign UnitGenerator { get; } =
        Of<EnemyCubeUnitGenerator>(EnemyCubeType.UnitGenerator, KindModels.Lair, 0.95f, lid => Prop(lid, KindModels.Demon));

    /// <summary>A plain crate under a helmet, and steel-grey for as long as that holds.</summary>
    public static EnemyDesign Armor { get; } = new(EnemyCubeType.Armor)
    {
        Material = new Material { Color = Color.Hex(0x93A6D0), Gloss = 0.9f, Glow = 0.15f },
        KeepsColor = true,
        Decorate = lid => Prop(lid, KindModels.Helmet),
        Equip = (cube, view) =>
        {
            var helmet = view.Lid.Children.Single(child => child.Name == "Prop");
            var digits = TextStyles.Title.Sized(0.6f);
            EnemyTemplates.AddGlare(view.Lid);
            cube.Node.Add(new EnemyCubeArmor
            {
                ArmorModel = helmet,
                ArmorText = helmet.Child("ArmorText", new(0, 0.75f, -0.2f)).Turned(60, 0, 0)
                    .Add(new WorldText("", digits, new(1.3f, 1)) { Color = ArmorBlue, SortingOrder = DrawOrder.Number, OnTop = true }),
                Renderer = view.Renderer,
                NormalMat = EnemyModels.Plastic,
            });
        },
    };

    private static EnemyDesign Of<T>(EnemyCubeType kind, Mesh body, float height, Action<Node> decorate) where T : Component, new() => new(kind)
    {
        Body = body,
        Material = KindModels.Paint,
        KeepsColor = true,
        MaxScale = height,
        Decorate = decorate,
        Equip = (cube, _) => cube.Node.Add<T>(),
    };

    private static Node Prop(Node lid, Mesh model, Vector3 at = default) =>
        lid.Child("Prop", at).Add(new MeshRenderer(model, KindModels.Paint)).Node;
}
