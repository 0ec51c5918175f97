/*
 * Drives the spin wheel through its buttons; StopWheel needs the dialog to be open already.
 */
namespace CrateMarch.Driver;

public sealed partial class TestGame
{
    public SpinWheelDialog OpenWheel()
    {
        Press("SpinwheelButton");
        WaitUntil(() => IsShown(nameof(SpinWheelDialog)));
        return Shown(nameof(SpinWheelDialog)).Single().Get<SpinWheelDialog>();
    }

    /// <summary>Stops the spinning wheel and waits until its prize has been paid.</summary>
    public RewardItem StopWheel()
    {
        Press("StopButton");
        var wheel = Shown(nameof(SpinWheelDialog)).Single().Get<SpinWheelDialog>();
        // Without this first wait the next would pass at once, before the prize shows, and
        // wonReward could still be null.
        WaitUntil(() => IsShown("SpinWheelDialog/Prize"));
        WaitUntil(() => !IsShown("SpinWheelDialog/Prize"));
        return wheel.wonReward!;
    }

    /// <summary>
    /// Consumes one from each daily counter directly, without opening the wheel.
    /// </summary>
    public void UseUpDailySpins()
    {
        OstrelTimeManager.Instance.DailyItem_SpinwheelFree.Consume(1);
        OstrelTimeManager.Instance.DailyItem_SpinwheelRV.Consume(1);
    }
}
