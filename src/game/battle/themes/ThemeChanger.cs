/*
 * Swaps the background whenever AfterLevelLoad fires: LoadBG destroys the old node, spawns the
 * template for the level and recolours the slots. Create sets CurrentBG, which TrayFrame watches,
 * and fits the background to the level before it is returned. DebugLoadBG shows a background by
 * its index and leaves the slot colours alone.
 */
namespace CrateMarch;

/// <summary>Gives every loaded level its background: a new place every four levels, and the bonus stage in between.</summary>
public sealed class ThemeChanger : ComponentSingleton<ThemeChanger>
{
    private const int LevelsPerTheme = 4;

    public required IReadOnlyList<Template<ResizableBG>> BGs { get; init; }
    public required Template<ResizableBG> BonusBG { get; init; }
    public Node? CurrentBG { get; private set; }

    /// <summary>There from the first level load on.</summary>
    public static ResizableBG CurrentResizableBG { get; private set; } = null!;

    /// <summary>
    /// With four backgrounds, totals 0 to 3 give 0, 15 gives 3, and 16 starts again at 0.
    /// </summary>
    public int GetBGIndex() => Storage.LevelTotal.Value / LevelsPerTheme % BGs.Count;

    public void LoadBG()
    {
        CurrentBG?.Destroy();
        // GetBGIndex would divide by zero on an empty list.
        if (BGs.Count == 0) return;
        var background = CurrentResizableBG = Create(GMgr.IsBonusLevel ? BonusBG : BGs[GetBGIndex()]);
        foreach (var slot in SlotMgr.Instance.Slots)
        {
            slot.innerSprite.Color = (slot.X + slot.Y) % 2 == 0 ? background.slotColor2 : background.slotColor1;
        }
    }

    public void DebugLoadBG(int index)
    {
        CurrentBG?.Destroy();
        Create(BGs[index]);
    }

    protected override void Created()
    {
        base.Created();
        GMgr.AfterLevelLoad.Listen(this, LoadBG);
    }

    private ResizableBG Create(Template<ResizableBG> template)
    {
        var background = template.Spawn();
        CurrentBG = background.Node;
        background.ResizeBG();
        return background;
    }
}
