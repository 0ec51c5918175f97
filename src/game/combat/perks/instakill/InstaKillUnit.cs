/*
 * Supplies the skull's model, trail and contact step, while BaseUnit flies it up the board. On
 * contact the perk works out the blow from this unit's power, and the unit is then despawned.
 */
namespace CrateMarch;

/// <summary>A horned skull that looks back at the player on its way to one crushing blow.</summary>
public sealed class InstaKillUnit : BaseUnit
{
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template Template = new SpecialUnitDesign(MenuCubeType.InstaKill, BuildModel())
    {
        Trail =
        [
            Particles.Puffs.Tinted(0x4A2A94).Trailing(30) with { Size = (0.9f, 1.3f) },
            Particles.Flames.Trailing(26) with { ColorOverLife = Gradient.Of(Palette.Gem, Palette.Epic) },
        ],
    }.ToTemplate<InstaKillUnit>();

    protected override void Hit(EnemyCube cube)
    {
        // It comes before DestroyUnit, because the damage is read from this unit.
        PerkMgr.Instance.InstaKillUnitPerk.OnCubeHit(cube, this);
        DestroyUnit();
    }

    private static Mesh BuildModel()
    {
        var (body, trim) = Motifs.Colors(MenuCubeType.InstaKill);
        var upright = new MeshBuilder()
            .Add(Solids.Sphere(1.12f), trim, Forward * 0.25f, new(1.05f, 1.08f, 0.3f))
            .Add(Motifs.Skull(), Color.White, Back * 0.1f)
            .AddMirrored(Solids.Sphere(0.12f, 6), Palette.Alert, new(0.38f, 0.1f, -0.5f))
            .AddMirrored(Motifs.Horn(), body.Lighter(0.3f), new(0.62f, 0.7f, 0), new(1.1f), Back * 15);
        // The parts are placed on an upright skull first, then the whole is shrunk and tipped by
        // the battle camera's pitch. New parts therefore need no tilt of their own.
        return new MeshBuilder().Add(upright.Build(), Color.White, Up * 0.15f, new(0.72f), Right * Framing.Battle.Pitch).Build();
    }
}
