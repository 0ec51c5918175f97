namespace CrateMarch;

/// <summary>The template of every kind of enemy that marches in the rows.</summary>
public static class EnemyTemplates
{
    public static Template<EnemyCube> Plain { get; } = new EnemyDesign(EnemyCubeType.Normal) { Equip = AddGlare }.ToTemplate();

    public static Template<EnemyCube> Of(EnemyCubeType kind) => kind switch
    {
        EnemyCubeType.Gold => EnemyCubeGolden.Template,
        _ => Plain,
    };

    /// <summary>Without a face of its own, a crate still glowers over its number.</summary>
    private static void AddGlare(EnemyCube cube, EnemyCubeNormal view)
    {
        if (GMgr.PersonifyEnemyCubesAB) return;
        view.Lid.Child("Glare", new(0, 0.03f, 0.6f)).Turned(90, 0, 0)
            .Add(new SpriteRenderer(Sprite.Load("faces/glare"), new(1.3f, 0.65f)) { SortingOrder = DrawOrder.Face });
    }
}
