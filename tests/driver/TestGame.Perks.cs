namespace CrateMarch.Driver;

public sealed partial class TestGame
{
    public PerkMgr Perks => PerkMgr.Instance;

    /// <summary>The pooled objects of a kind that are out of the pool now.</summary>
    public List<T> InFlight<T>() where T : Component =>
        [.. GamePool.Instance.Node.FindAllInChildren<T>().Where(copy => copy.IsLive)];

    /// <summary>Sends one special unit up a column, outside any turn.</summary>
    public BaseUnit SendUnit(MenuCubeType kind, int level, int column)
    {
        var perk = (UnitPerk)Perks.PerkOf(kind)!;
        perk.PerkLevelCached = level;
        return perk.SendUnit(column, level);
    }

    /// <summary>Fills every cell of some rows with enemies of one life.</summary>
    public void PutEnemyRows(int life, params int[] rows)
    {
        foreach (var slot in rows.SelectMany(SlotMgr.Instance.GetRow)) PutEnemy(slot.X, slot.Y, life);
    }
}
