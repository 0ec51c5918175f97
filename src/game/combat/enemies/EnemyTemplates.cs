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

    /// <summary>Without a face of its own, an enemy still glowers under its number.</summary>
    public static Node AddGlare(Node lid) => EnemyModels.AddFront(lid, "Glare")
        .Add(new SpriteRenderer(Sprite.Load("faces/glare"), new(1.45f, 1.16f)) { SortingOrder = DrawOrder.Face }).Node;

    private static void AddGlareUnlessFaced(Node lid)
    {
        if (!GMgr.PersonifyEnemyCubesAB) AddGlare(lid);
    }
}
