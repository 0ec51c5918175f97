/*
 * Declares the template from which the perk manager is spawned, with each perk as a component on
 * the manager's own node. PerkMgr.Perks later gathers them from there, and each perk reads its
 * stored level under a key made from perkType. MenuCubeType is what PerkOf matches to find the
 * perk of a special cube; RocketPerk sets none, as PerkOf names it directly. UnitTemplateName is
 * taken from the unit's class with nameof, so renaming the class carries the name along.
 */
namespace CrateMarch;

public sealed partial class PerkMgr
{
    /// <summary>
    /// Build adds the perks while it fills the initializer, top to bottom, and the manager itself
    /// last, so moving an entry changes the order of the components. The numbers set here feed the
    /// counting perks. The bomb goes off at every 5th kill at level 1 and every 4th at level 2,
    /// with 50 and 100 damage. For a laser, merge cubes worth 20 in all give every 10th hit at
    /// level 1 (20 / 2) and every 7th at level 2 (20 / 2.8, cut to a whole number).
    /// </summary>
    public static readonly Template<PerkMgr> Template = new("PerkMgr", Build);

    // Unit perks fire in the order in which they are added.
    private static PerkMgr Build(Node root) => root.Add(new PerkMgr
    {
        DeathBombPerk = root.Add(new DeathBombPerk
        {
            perkType = PerkType.DEATH_BOMB,
            PerkName = "Death Bomb",
            Description = "Every few kills blast the enemies around.",
            Icon = Sprite.Load("icons/skull"),
            DamagePct = 50,
            SpawnEveryXDestroyedCubes = 5,
        }),
        DeathLaserHorizontalPerk = root.Add(new DeathLaserHorizontal
        {
            perkType = PerkType.DEATH_LASER_HORIZONTAL,
            PerkName = "Row Laser",
            Description = "Every few hits sweep the whole row.",
            Icon = Sprite.Load("icons/arrow-right"),
            DamagePct = 25,
            timesPerMergeCubesSum = 2,
        }),
        DeathLaserVerticalPerk = root.Add(new DeathLaserVertical
        {
            perkType = PerkType.DEATH_LASER_VERTICAL,
            PerkName = "Column Laser",
            Description = "Every few hits sweep the whole column.",
            Icon = Sprite.Load("icons/arrow-up"),
            DamagePct = 30,
            timesPerMergeCubesSum = 2,
        }),
        FireUnitPerk = root.Add(new FireUnitPerk
        {
            perkType = PerkType.FIRE_UNITS,
            PerkName = "Fire",
            Description = "Sets enemies burning.",
            Icon = Sprite.Load("cubes/fire"),
            MenuCubeType = MenuCubeType.Fire,
            UnitTemplateName = nameof(FireUnit),
            DamagePercent = 0.2f,
        }),
        ElectricUnitPerk = root.Add(new ElectricUnitPerk
        {
            perkType = PerkType.ELECTRIC_UNITS,
            PerkName = "Lightning",
            Description = "Leaps from enemy to enemy.",
            Icon = Sprite.Load("cubes/electric"),
            MenuCubeType = MenuCubeType.Electric,
            UnitTemplateName = nameof(ElectricUnit),
        }),
        IceUnitPerk = root.Add(new IceUnitPerk
        {
            perkType = PerkType.ICE_UNITS,
            PerkName = "Ice",
            Description = "Now and then freezes a whole column.",
            Icon = Sprite.Load("cubes/ice"),
            MenuCubeType = MenuCubeType.Ice,
            UnitTemplateName = nameof(IceUnit),
            IsIceUnit = true,
        }),
        BigUnitPerk = root.Add(new BigUnitPerk
        {
            perkType = PerkType.BIG_UNIT,
            PerkName = "Drill",
            Description = "Bores through one enemy after another.",
            Icon = Sprite.Load("cubes/drill"),
            MenuCubeType = MenuCubeType.Drill,
            UnitTemplateName = nameof(BigUnit),
        }),
        InstaKillUnitPerk = root.Add(new InstaKillUnitPerk
        {
            perkType = PerkType.INSTAKILL,
            PerkName = "Instant Kill",
            Description = "One crushing blow.",
            Icon = Sprite.Load("cubes/instakill"),
            MenuCubeType = MenuCubeType.InstaKill,
            UnitTemplateName = nameof(InstaKillUnit),
        }),
        HorizontalLaserUnitPerk = root.Add(new HorizontalLaserUnitPerk
        {
            // It has no type of its own, and only ever takes its level from a special cube.
            perkType = PerkType.DEATH_LASER_HORIZONTAL,
            PerkName = "Laser",
            Description = "Burns through a whole row.",
            Icon = Sprite.Load("cubes/laser"),
            MenuCubeType = MenuCubeType.LaserHorizontal,
            UnitTemplateName = nameof(HorizontalLaserUnit),
        }),
        RocketPerk = root.Add(new RocketPerk
        {
            perkType = PerkType.ROCKETS,
            PerkName = "Rockets",
            Description = "Homing rockets at the start of every turn.",
            Icon = Sprite.Load("cubes/rocket"),
            DamagePercent = 100,
        }),
    });
}
