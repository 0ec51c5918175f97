namespace CrateMarch;

/// <summary>The cells that a boss covers, as columns by rows.</summary>
public enum BossShape { Shape2x2, Shape3x2 }

public enum BossModel { King, Kraken, Crab, Toad }

/// <summary>One boss, and the limits of the cells that its anchor may jump to.</summary>
/// <param name="MinX">The first column.</param>
/// <param name="MaxX">Columns left out at the right edge.</param>
/// <param name="MinY">The lowest row of an attack.</param>
/// <param name="MaxPlayerY">An attack's highest row lies this far below the first enemy row.</param>
/// <param name="MaxPlayerY2">A retreat goes more than this far above the first enemy row.</param>
/// <param name="MaxY">Rows left out at the top.</param>
public sealed record BossData(
    BossModel Model, BossShape Shape, int MinX, int MaxX, int MinY, int MaxPlayerY, int MaxPlayerY2, int MaxY);

/// <summary>The designers' numbers for the bosses.</summary>
public sealed record BossTable(int DefaultLife, int LifeIncrease, IReadOnlyList<BossData> Bosses, IReadOnlyList<int> Order)
{
    private const string File = "bosses.json";

    public static BossTable Load()
    {
        var table = Content.Read<BossTable>(File);
        Content.Require(table.DefaultLife > 0, File, "defaultLife", "a boss needs life");
        Content.Require(table.Order.Count > 0, File, "order", "no boss comes");
        Content.Require(table.Order.All(index => index >= 0 && index < table.Bosses.Count), File, "order", "no such boss");
        Content.Require(table.Bosses.All(boss => boss.MinY > 0), File, "minY", "a boss must stay off the merge cubes");
        return table;
    }
}
