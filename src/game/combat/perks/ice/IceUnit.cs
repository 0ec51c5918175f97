/*
 * Supplies the ice unit's model, trail and contact step, while BaseUnit moves it and calls Hit.
 * The perk deals the damage and decides whether the column freezes, then the unit is despawned and
 * the burst is played.
 */
namespace CrateMarch;

/// <summary>A whirling star of ice.</summary>
public sealed class IceUnit : BaseUnit
{
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template Template = new SpecialUnitDesign(MenuCubeType.Ice, BuildModel())
    {
        Spin = Up * 480,
        Trail =
        [
            Particles.Puffs.Tinted(0x6FC8F5).Trailing(20) with { Size = (0.7f, 1) },
            Particles.Stars.Trailing(22) with { Sprite = Sprite.Load("fx/snowflake"), Size = (0.5f, 0.85f), Box = Right },
        ],
    }.ToTemplate<IceUnit>();

    protected override void Hit(EnemyCube cube)
    {
        PerkMgr.Instance.IceUnitPerk.OnHit(cube);
        DestroyUnit();
        // The burst is placed by the enemy and not by the unit, just above its height and one unit
        // nearer to the player.
        Effects.Play("IceExplosionPS", new Vector3(cube.Position.X, cube.Height + 0.1f, cube.Position.Z - 1));
    }

    private static Mesh BuildModel()
    {
        var (body, trim) = Motifs.Colors(MenuCubeType.Ice);
        var model = new MeshBuilder()
            .Add(Solids.Sphere(0.42f, 6).Faceted(), Motifs.Frost, Up * 0.08f)
            .Add(Outlines.Star(6, 1.05f, 0.62f).Laid(-0.12f, 0), trim);
        // The six crystals lie flat at 30, 90, 150 degrees and so on.
        for (int arm = 0; arm < 6; arm++) model.Add(Motifs.Crystal(), body, scale: new(0.95f), euler: new(90, 60 * arm + 30, 0));
        return model.Build();
    }
}
