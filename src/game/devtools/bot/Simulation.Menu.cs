/*
 * Plays one visit to the menu as a timed routine, from HandleMenuView to the next battle. Rewards
 * are claimed before buying, so that they can be spent, and spare cubes are merged before
 * equipping, so that the lanes get the best results. StartGame comes last because it changes
 * CurrentData, to which BuyCubes books its numbers.
 */
namespace CrateMarch;

// The bot's visit to the menu: claim, buy, merge, equip, and on to the battle.
public sealed partial class Simulation
{
    private static MenuSlots Board => MenuSlots.Instance;
    private static IEnumerable<MenuCube> SpareCubes => MenuSlots.CubesIn(Board._normalSlots);

    /// <summary>The first cube goes into the second.</summary>
    public static void MergeCubes(MenuCube cube1, MenuCube cube2)
    {
        // Two cubes of value 3 leave one, initialized anew at 4.
        cube1.DestroyCube();
        cube2.Initialize(cube1.Value + 1);
    }

    public static void SwapCubes(MenuCube cube1, MenuCube cube2)
    {
        // Both cells are noted before the first move, since the second move needs the cell that
        // cube1 has left.
        var (cell1, cell2) = (cube1.ConnectedSlot!, cube2.ConnectedSlot!);
        cube1.ConnectToSlot(cell2);
        cube2.ConnectToSlot(cell1);
    }

    /// <summary>A swap leaves the rest of the lane as it is, since the battle reads only the lane's first cell.</summary>
    /// <param name="cube1">Stands on the board.</param>
    /// <param name="cube2">Stands in the equipment lane.</param>
    public static void MergeOrSwapNormalEqCubes(MenuCube cube1, MenuCube cube2)
    {
        // Only a strictly higher value swaps. An equal pair falls through to the merge, and a
        // weaker cube that cannot merge stays where it is.
        if (cube1.Value > cube2.Value)
        {
            SwapCubes(cube1, cube2);
        }
        else if (cube1.CanMerge(cube2))
        {
            cube2.DestroyCube();
            // The cell is read after DestroyCube, so this relies on ConnectedSlot outliving that
            // call.
            cube1.ConnectToSlot(cube2.ConnectedSlot!);
            Board.InitializeEquipmentSlots(cube1.Value + 1);
        }
    }

    public void HandleMenuView()
    {
        SpeedUp();
        HasStopped = false;
        if (IsRunning) StartRoutine(DelayedHandleMenu());
    }

    /// <summary>
    /// Looks for pairs afresh after each merge, since the result may pair up again: 1, 1, 2 becomes
    /// 2, 2 and then 3. The query also pairs a cube with itself, which CanMerge has to refuse.
    /// </summary>
    private static void MergeSpareCubes()
    {
        while (MergeablePairs().FirstOrDefault() is ({ } first, { } second)) MergeCubes(first, second);

        static IEnumerable<(MenuCube, MenuCube)> MergeablePairs() =>
            from first in SpareCubes from second in SpareCubes where first.CanMerge(second) select (first, second);
    }

    private static void EquipBestNormalCube()
    {
        if (SpareCubes.Where(cube => cube.IsNormal).MaxBy(cube => cube.Value) is { } best)
        {
            MergeOrSwapNormalEqCubes(best, Board.GetEquipment(0));
        }
    }

    private static void EquipSpecialCubes()
    {
        // The list is a snapshot, because the loop moves and destroys cubes. The strongest go
        // first and so have first choice of the cells.
        foreach (var cube in SpareCubes.Where(cube => !cube.IsNormal).OrderByDescending(cube => cube.Value).ToList())
        {
            if (Board._specialEquipmentSlots.Find(cell => GainsBy(cell, cube)) is not { } cell) continue;
            // GainsBy leaves three cases: an empty cell, a weaker cube to swap out, or a twin to
            // merge with.
            if (cell.ConnectedMenuCube is not { } equipped) cube.ConnectToSlot(cell);
            else if (equipped.Value < cube.Value) SwapCubes(cube, equipped);
            else MergeCubes(cube, equipped);
        }

        static bool GainsBy(MenuSlot cell, MenuCube cube) =>
            !cell.IsLocked && (cell.ConnectedMenuCube is not { } held || held.Value < cube.Value || held.IsTwinOf(cube));
    }

    private IEnumerator<Wait> DelayedHandleMenu()
    {
        yield return Wait.Seconds(0.1f);
        var road = DialogMgr.Show<PlayerExpRewardsDialog>();
        road.Initialize();
        road.SimulationClickAllAndHide();
        yield return Wait.Seconds(0.1f);
        BuyCubes();
        yield return Wait.Seconds(0.5f);
        MergeSpareCubes();
        yield return Wait.Seconds(0.1f);
        EquipBestNormalCube();
        EquipSpecialCubes();
        yield return Wait.Seconds(0.1f);
        StartGame();
    }

    private void BuyCubes()
    {
        // Noted first, as buying changes both balances. Without a row, before the bot's first
        // battle, it still buys but records nothing.
        var before = (Storage.CurrencyMain, Storage.CurrencyGem);
        int bought = MenuBuyCube.SimulationBuyMaxCubes();
        if (CurrentData is not { } row) return;

        (row.MoneyBeforeBuyingCubes, row.GemsBeforeBuyingCubes) = before;
        (row.MoneyAfterBuyingCubes, row.GemsAfterBuyingCubes) = (Storage.CurrencyMain, Storage.CurrencyGem);
        row.BoughtCubes = bought;
        // Read before this visit merges and equips, so it does not yet show what the new cubes
        // bring.
        row.CurrentNormalCubeValue = Board.GetEquippedCubeHealth();
        row.PlayerLevel = Storage.PlayerLevel.Value;
    }
}
