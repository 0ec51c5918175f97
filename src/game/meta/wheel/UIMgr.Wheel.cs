/*
 * Opens the wheel dialog from the menu and keeps the menu button in step with the day's spins.
 * RefreshSpinwheelButton decides whether the button is there at all, and RefreshSpinwheelStatus
 * which of its two looks it has. FollowDailySpins repeats the latter whenever a daily item
 * changes.
 */
namespace CrateMarch;

// The menu's button for the wheel.
public sealed partial class UIMgr
{
    public Node spinwheelButton { get; set; } = null!;
    public Node spinWheelWrapperFree { get; set; } = null!;
    public Node spinWheelWrapperNormal { get; set; } = null!;

    public void SpinwheelButtonClicked()
    {
        // Initialize comes before Show, so that prizes and buttons are set when the dialog
        // appears.
        var dialog = DialogMgr.CreateAndWait<SpinWheelDialog>();
        dialog.Initialize();
        dialog.Show();
    }

    public void RefreshSpinwheelStatus()
    {
        // One look is the opposite of the other. With the free spin used and a video spin left,
        // the free look stays.
        spinWheelWrapperFree.Active = SpinWheelDialog.IsSpinWheelFreeOrRV();
        spinWheelWrapperNormal.Active = !spinWheelWrapperFree.Active;
    }

    private void FollowDailySpins()
    {
        OstrelTimeManager.Instance.DailyItem_SpinwheelFree.OnStateChanged.Listen(this, RefreshSpinwheelStatus);
        OstrelTimeManager.Instance.DailyItem_SpinwheelRV.OnStateChanged.Listen(this, RefreshSpinwheelStatus);
    }

    private void RefreshSpinwheelButton()
    {
        spinwheelButton.Active = GMgr.MeetsSpinwheelRequirements;
        RefreshSpinwheelStatus();
    }
}
