/*
 * Holds the bot's numbers for one level counter and turns a set of such rows into CSV text.
 * Simulation fills the properties as it plays, and ToCsv puts Header above one line per row.
 */
using static System.FormattableString;

namespace CrateMarch;

/// <summary>What the bot noted of one level counter: its battles, and the menu that followed the last of them.</summary>
public sealed class SimulationData
{
    public const string Header = "Level, Attempts, BoughtCubes, MoneyBeforeBuyingCubes, MoneyAfterBuyingCubes, "
        + "GemsBeforeBuyingCubes, GemsAfterBuyingCubes, CurrentNormalCubeValue, PlayerLevel";

    /// <summary>
    /// The key by which StartGame finds the row again, so a repeated level raises Attempts instead
    /// of adding a row.
    /// </summary>
    public int Level { get; init; }
    public int Attempts { get; set; }
    /// <summary>
    /// This and the values below are overwritten at each menu visit booked to the row; they are not
    /// summed.
    /// </summary>
    public int BoughtCubes { get; set; }
    public long MoneyBeforeBuyingCubes { get; set; }
    public long MoneyAfterBuyingCubes { get; set; }
    public long GemsBeforeBuyingCubes { get; set; }
    public long GemsAfterBuyingCubes { get; set; }
    public int CurrentNormalCubeValue { get; set; }
    public int PlayerLevel { get; set; }

    /// <summary>
    /// Must keep the order and number of the names in Header, or values land under the wrong
    /// heading.
    /// </summary>
    private long[] Columns =>
    [
        Level, Attempts, BoughtCubes, MoneyBeforeBuyingCubes, MoneyAfterBuyingCubes,
        GemsBeforeBuyingCubes, GemsAfterBuyingCubes, CurrentNormalCubeValue, PlayerLevel,
    ];

    /// <summary>The same text on every system and in every culture.</summary>
    public static string ToCsv(IEnumerable<SimulationData> rows) =>
        string.Concat(rows.Select(row => row.ToCsvLine()).Prepend(Header).Select(line => line + "\n"));

    public string GetString() =>
        Invariant($"Level: {Level}, Attempts: {Attempts}, BoughtCubes: {BoughtCubes}, ")
        + Invariant($"MoneyAfterBuyingCubes: {MoneyAfterBuyingCubes}, GemsAfterBuyingCubes: {GemsAfterBuyingCubes}, ")
        + Invariant($"CurrentNormalCubeValue: {CurrentNormalCubeValue}");

    private string ToCsvLine() => string.Join(',', Columns.Select(value => Invariant($"{value}")));
}
