namespace CrateMarch;

/// <summary>The template of every kind of enemy that marches in the rows.</summary>
public static class EnemyTemplates
{
    private static readonly EnemyDesign[] Designs =
    [
        new(EnemyCubeType.Normal) { Equip = (_, view) => AddGlareUnlessFaced(view.Lid) },
        KindDesigns.Bomb,
        KindDesigns.RowBomb,
        KindDesigns.ColumnBomb,
        KindDesigns.Gift,
        KindDesigns.Armor,
        EnemyCubeGolden.Design,
        KindDesigns.UnitGenerator,
    ];

    private static readonly Dictionary<EnemyCubeType, Template<EnemyCube>> ByKind =
        Designs.ToDictionary(design => design.Kind, design => design.ToTemplate());

    public static Template<EnemyCube> Plain => Of(EnemyCubeType.Normal);

    public static Template<EnemyCube> Of(EnemyCubeType kind) => ByKind[kind];

    public static EnemyDesign DesignOf(EnemyCubeType kind) => Designs.Single(design => design.Kind == kind);

    /// <summary>Without a face of its own, a crate still glowers over its number.</summary>
    public static void AddGlare(Node lid) => lid.Child("Glare", new(0, 0.03f, 0.6f)).Turned(90, 0, 0)
        .Add(new SpriteRenderer(Sprite.Load("faces/glare"), new(1.3f, 0.65f)) { SortingOrder = DrawOrder.Face });

    private static void AddGlareUnlessFaced(Node lid)
    {
        if (!GMgr.PersonifyEnemyCubesAB) AddGlare(lid);
    }
}
