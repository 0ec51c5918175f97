/*
 * Holds the HUD parts that battle code reaches through UIMgr. They start as null and must be
 * assigned before use; UpdateRageMeter then refreshes all the rage bars together.
 */
namespace CrateMarch;

// The pieces of the HUD that the battle writes to.
public sealed partial class UIMgr
{
    public ComboTextUI RageMeterUI { get; set; } = null!;
    public RageSlider[] RageSliders { get; set; } = null!;
    public BonusLevelUI BonusLevelUI { get; set; } = null!;
    public BonusLevelUI BossLevelUI { get; set; } = null!;
    public Label InGameUILevelText { get; set; } = null!;
    public Label InMenuUILevelText { get; set; } = null!;

    public void UpdateRageMeter()
    {
        foreach (var slider in RageSliders) slider.UpdateRageMeter();
    }
}
