namespace CrateMarch;

// Drawing perks for the player to choose from.
public sealed partial class PerkMgr
{
    private const int MaxRedraws = 1000;

    public Perk? FindPerk(PerkType type) => Perks.FirstOrDefault(perk => perk.perkType == type);

    /// <summary>Two different perks that can still be raised, as far as there are any, and never both death lasers.</summary>
    public (Perk First, Perk Second) GenerateTwoPerks()
    {
        var first = RollRaisablePerk();
        var second = Roll(RollRaisablePerk, perk => perk.perkType != first.perkType);
        if (IsDeathLaser(first) && IsDeathLaser(second)) second = Roll(RollRaisablePerk, perk => !IsDeathLaser(perk));
        return (first, second);
    }

    public Perk RollRandomPerkWithExclusion(PerkType excludedType) => Roll(RollAnyPerk, perk => perk.perkType != excludedType);

    public void DisableAllPerks()
    {
        foreach (var perk in Perks) perk.DisablePerk();
    }

    private static bool IsDeathLaser(Perk perk) =>
        perk.perkType is PerkType.DEATH_LASER_HORIZONTAL or PerkType.DEATH_LASER_VERTICAL;

    /// <summary>When no draw is wanted, the last one stands.</summary>
    private static Perk Roll(Func<Perk> draw, Predicate<Perk> isWanted)
    {
        var perk = draw();
        for (int i = 0; i < MaxRedraws && !isWanted(perk); i++) perk = draw();
        return perk;
    }

    private Perk RollAnyPerk() => Perks.GetRandomValue()!;

    private Perk RollRaisablePerk() => Roll(RollAnyPerk, perk => perk.PerkLevelCached < Perk.MaxChosenLevel);
}
