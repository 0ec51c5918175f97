namespace CrateMarch.Tests;

/// <summary>Enemies on the board as text: rows from the top, parted by spaces. A boss is B.</summary>
internal static class EnemyMap
{
    /// <summary>In the order of <see cref="EnemyCubeType"/>.</summary>
    private const string Legend = "nbhvga$u";

    public static void Put(TestGame game, int topRow, string map)
    {
        foreach (var (down, row) in map.Split(' ').Index())
        {
            foreach (var (x, letter) in row.Index().Where(cell => Legend.Contains(cell.Item)))
            {
                game.PutEnemy(x, topRow - down, life: 100, (EnemyCubeType)Legend.IndexOf(letter));
            }
        }
        game.Step();
    }

    public static string Read(int topRow, int rows) => string.Join(' ', Enumerable.Range(0, rows).Select(down =>
        string.Concat(SlotMgr.Instance.GetRow(topRow - down).Select(slot => slot.OccupyingEnemyCube switch
        {
            null => '.',
            { IsBoss: true } => 'B',
            var cube => Legend[(int)cube.EnemyType],
        }))));
}
