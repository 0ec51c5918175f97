namespace CrateMarch.Driver;

/// <summary>What holds at the end of every step, since any step may be the last one that is saved.</summary>
internal static class Invariants
{
    public static void CheckBalances()
    {
        var (coins, gems) = (Storage.CurrencyMain, Storage.CurrencyGem);
        var (keys, epicKeys) = (Storage.Meta_SpecialChestKeys.Value, Storage.Meta_EpicChestKeys.Value);
        if (coins >= 0 && gems >= 0 && keys >= 0 && epicKeys >= 0) return;
        throw new SoakFailure($"A balance is below 0: {coins} coins, {gems} gems, {keys} keys, {epicKeys} epic keys");
    }

    public static void CheckStoredBoard()
    {
        foreach (var cell in MenuSlots.Instance._allSlots)
        {
            (MenuCubeType, int)? stored = cell.CubeConnected.Value ? ((MenuCubeType)cell.CubeType.Value, cell.CubeLevel.Value) : null;
            (MenuCubeType, int)? shown = cell.ConnectedMenuCube is { IsAlive: true } cube ? (cube.MenuCubeType, cube.Value) : null;
            if (stored != shown) throw new SoakFailure($"The stored board differs: cell {cell.Id} shows {shown} and stores {stored}");
        }
    }

    /// <summary>The other way round: no cube is on the screen that no cell knows of. It walks the whole scene.</summary>
    public static void CheckShownBoard()
    {
        foreach (var cube in Stage.FindAll<MenuCube>().Where(cube => cube.Node.FindInParents<BaseDialog>() is null))
        {
            if (cube.ConnectedSlot?.ConnectedMenuCube == cube && cube.ValueText.Text == $"{cube.Value}") continue;
            throw new SoakFailure($"The stored board differs: {cube.Node.Path} shows {cube.ValueText.Text} and is in no cell");
        }
    }

    /// <summary>All that a restart must leave as it is.</summary>
    public static string Progress()
    {
        // The menu's tutorial sets the money and hands out cubes as it needs them.
        if (Storage.IsTutorialFirst || Storage.IsTutorialSecond) return $"level counter {Storage.LevelTotal.Value}";
        var cubes = MenuSlots.CubesIn(MenuSlots.Instance.AllSlots).Select(cube => $"{cube.MenuCubeType}{cube.Value}").Order();
        return $"level counter {Storage.LevelTotal.Value}, {Wealth.Now}, {string.Join(' ', cubes)}";
    }
}
