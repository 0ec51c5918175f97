/*
 * Builds ten cells between two end labels and fills them again whenever GMgr reports a loaded
 * level. OnLevelLoaded finds the block that holds the stored level counter and gives each cell its
 * number, state and at most one icon. Counters run from 0 and the numbers shown from 1, so the two
 * differ by one throughout.
 */
namespace CrateMarch;

/// <summary>The strip on the menu that shows where the player stands in the current block of ten levels.</summary>
public sealed class ProgressionPanel : Component
{
    private const int Length = 10;
    private const float CellStep = 87;

    public required IReadOnlyList<ProgressionPanelEntry> entries { get; init; }
    public required Label levelTextFirst { get; init; }
    public required Label levelTextSecond { get; init; }

    /// <param name="spot">1056 by 112.</param>
    public static ProgressionPanel Build(Node parent, Spot spot)
    {
        var strip = parent.Picture("ProgressionPanel", "kit/pill", spot);
        strip.SliceScale = strip.Rect.Height / strip.Sprite!.Size.Y;
        Label End(string name, Spot end) => strip.Node.Label(name, "", TextStyles.Number.Sized(44), end).Tinted(Palette.Coin);
        // Centres the cells on the strip: index 0 lies at -4.5 * 87 = -391.5 and index 9 at
        // +391.5.
        Spot Cell(int index) => Spot.Center((index - (Length - 1) / 2f) * CellStep, 0, 84, 86);

        return strip.Node.Add(new ProgressionPanel
        {
            levelTextFirst = End("First", Spot.Left(53, 0, 72, 60)),
            levelTextSecond = End("Last", Spot.Right(-53, 0, 72, 60)),
            entries = [.. Enumerable.Range(0, Length).Select(index => ProgressionPanelEntry.Build(strip.Node, Cell(index)))],
        });
    }

    public void OnLevelLoaded()
    {
        Log.Info("OnLevelLoaded Progression Panel");
        // Integer division rounds down to the start of the block. A counter of 23 gives a first of
        // 20, and the ends read 21 and 30.
        int current = Storage.LevelTotal.Value, first = current / Length * Length;
        (levelTextFirst.Text, levelTextSecond.Text) = ($"{first + 1}", $"{first + Length}");

        foreach (var (index, entry) in entries.Index())
        {
            int counter = first + index;
            bool passed = counter < current;
            entry.Level = counter + 1;
            entry.SetState(passed ? ProgressionPanelEntryState.ACTIVE
                : counter == current ? ProgressionPanelEntryState.CURRENT : ProgressionPanelEntryState.INACTIVE);

            // The chest rule uses the number shown, while the boss and bonus checks take the
            // counter. Chests fall on 9, 15, 20, 25 and so on; 5 and 10 are left out.
            bool boss = GMgr.IsBossLevel(counter), chest = entry.Level == 9 || (entry.Level > 10 && entry.Level % 5 == 0);
            // A passed level shows no icon. For the rest, a boss hides a chest and either one
            // hides a bonus, so the markers, which share one spot, never overlap.
            entry.skullIcon.Active = !passed && boss;
            entry.chestIcon.Active = !passed && chest && !boss;
            entry.bonusIcon.Active = !passed && GMgr.IsLevelBonus(counter) && !boss && !chest;
        }
    }

    protected override void Created() => GMgr.OnLevelLoaded.Listen(this, OnLevelLoaded);
}
