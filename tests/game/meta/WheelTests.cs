/*
 * Tests the prize wheel: when its button appears, which spins a day offers, and whether the
 * painted sector, the displayed prize and the payment agree. Spins are started by the buttons or
 * directly on the dialog, and a test that needs a certain prize sets the wheel's angle by hand
 * after pressing stop. The daily allowances sit in the shared OstrelTimeManager and not in a
 * dialog, which is why two open wheels must agree on them.
 */
using Ostrel.Constants;

namespace CrateMarch.Tests;

public class WheelTests
{
    /// <summary>
    /// Offered() filters this array, so its order is also the order of the expected lists.
    /// </summary>
    private static readonly string[] StartButtons = ["FreeSpinButton", "VideoSpinButton", "PaidSpinButton"];

    [Theory]
    [InlineData(10, true, false)]
    [InlineData(11, true, true)]
    [InlineData(11, false, false)]
    public void TheButtonNeedsItsLevelAndTheMetaSwitch(int level, bool meta, bool shown)
    {
        using var game = TestGame.Start(save => save.AtLevel(level).WithSwitch("UMFConfig", meta));
        Assert.Equal(shown, game.IsShown("SpinwheelButton"));
    }

    [Fact]
    public void ADayHasAFreeSpinAndOneForAVideoAndThenTheyCostGems()
    {
        using var game = TestGame.Start(save => save.AtLevel(12).WithFullBoard());
        string[] Offered() => [.. StartButtons.Where(game.IsShown)];
        game.OpenWheel();
        Assert.Equal(["FreeSpinButton", "VideoSpinButton"], Offered());

        game.Press("FreeSpinButton");
        // The wheel turns until it is stopped, so five seconds later there is still no new spin to
        // start and no way to close the dialog.
        game.Wait(5);
        Assert.Empty(Offered());
        Assert.False(game.IsShown("SpinWheelDialog/CloseButton"));
        game.StopWheel();

        // A video closed early must not use up the day's video spin, so the same button is offered
        // again.
        game.Press("VideoSpinButton");
        game.CloseVideoEarly();
        game.Wait(1);
        Assert.Equal(["VideoSpinButton"], Offered());
        game.Press("VideoSpinButton");
        game.WatchVideo();
        game.StopWheel();
        Assert.True(game.IsShown("SpinwheelButton/Normal"));

        // A paid spin costs 250 gems: 249 are refused and stay untouched, while 250 go down to 0
        // as the wheel starts.
        Storage.CurrencyGem = 249;
        game.Press("PaidSpinButton");
        Assert.Equal((249, false), (Storage.CurrencyGem, game.IsShown("StopButton")));
        Storage.CurrencyGem = 250;
        game.Press("PaidSpinButton");
        Assert.Equal((0, true), (Storage.CurrencyGem, game.IsShown("StopButton")));
        game.StopWheel();

        game.Restart();
        game.OpenWheel();
        Assert.Equal(["PaidSpinButton"], Offered());
        game.Press("SpinWheelDialog/CloseButton");
        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.WaitUntil(() => game.IsShown("SpinwheelButton/Free"));
    }

    [Fact]
    public void AtEveryAngleTheSectorThatPaysIsPaintedUnderThePointer()
    {
        using var game = TestGame.Start(save => save.AtLevel(12));
        // An edge belongs to the sector below it: 23 is still sector 0 and 23.01 is sector 1. Past
        // 341 the count wraps, so 341.01 is sector 0 again.
        float[] upperEdges = [23, 63, 109, 154, 202, 252, 297, 341];
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], upperEdges.Select(WheelDesign.SectorAt));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 0], upperEdges.Select(edge => WheelDesign.SectorAt(edge + 0.01f)));

        var wheel = game.OpenWheel();
        var disc = wheel.Node.FindInChildren<SpinWheelUIReward>()!.Node.Parent!;
        var pointer = wheel.Node.Subtree().Single(node => node.Name == "Indicator");
        // Starting at a quarter and moving by halves keeps the samples off the whole degrees where
        // the edges lie, so rounding cannot push a reading into the neighbouring sector.
        for (float angle = 0.25f; angle < 360; angle += 0.5f)
        {
            wheel.Angle = angle;
            var sector = WheelDesign.Sectors[WheelDesign.SectorAt(angle)];

            // Where the pointer stands on the painted disc, clockwise from the disc's own top.
            var onDisc = disc.ToLocal(pointer.Position);
            // With X passed before Y the angle is zero at the top and grows clockwise, but it runs
            // from -180 to 180. The next line lifts values below the sector's start by a full
            // turn, so -90 becomes 270, between the edges 252 and 297.
            float painted = float.RadiansToDegrees(MathF.Atan2(onDisc.X, onDisc.Y));
            if (painted < sector.From) painted += 360;
            Assert.InRange(painted, sector.From, sector.To);
        }
    }

    [Fact]
    public void EverySectorPaysWhatItShows()
    {
        // With 99 drill cubes owed, the cubes that the wheel and its chests hand out are drawn
        // from that debt, which the last assertion compares with the number on the board.
        using var game = TestGame.Start(save => save.AtLevel(12).With("ForcedCubeAmountsCUBE_DRILL", 99));
        var wheel = game.OpenWheel();
        foreach (var sector in WheelDesign.Sectors)
        {
            // Prizes pile up from sector to sector, so each one is measured as a difference from
            // these values.
            var (coins, gems, cubes) = (Storage.CurrencyMain, Storage.CurrencyGem, game.MenuCubes.Count);
            // Gives the free spin back, as the loop needs one for each sector within a single day.
            OstrelTimeManager.Instance.DailyItem_SpinwheelFree.Refill();
            wheel.SpinFreeClicked();
            game.Press("StopButton");
            // Waits until the wheel has almost stopped, so that it hardly moves on from the angle
            // set next.
            game.WaitUntil(() => wheel.stopSpeed < 0.01f);
            wheel.Angle = sector.Middle;
            game.WaitUntil(() => game.IsShown("SpinWheelDialog/Prize"));

            // The pointer is at the top, so the segment with the greatest Y is the one the player
            // sees as won.
            var uppermost = wheel.Node.FindAllInChildren<SpinWheelUIReward>().MaxBy(segment => segment.Position.Y)!;
            var (kind, count) = wheel.wonReward!;
            Assert.Equal(sector.RewardType, uppermost.rewardType);
            Assert.Equal(Const.Sprites.GetSpinWheelRewardSprite(kind), uppermost.Node.FindInChildren<Image>()!.Sprite);
            Assert.Equal($"{count}", uppermost.Node.FindInChildren<Label>()!.Text);

            game.WaitUntil(() => !game.IsShown("SpinWheelDialog/Prize"));
            // Relies on the order of RewardType, in which the chests stand from NORMAL_CHEST
            // upwards. Their cubes reach the board only once they are claimed, before the counts
            // below.
            bool isChest = kind >= RewardType.NORMAL_CHEST;
            if (isChest) game.ClaimChests();
            Assert.Equal(kind == RewardType.COINS ? count : 0, Storage.CurrencyMain - coins);
            Assert.Equal(kind == RewardType.GEMS ? count : 0, Storage.CurrencyGem - gems);
            Assert.Equal(isChest ? count : kind == RewardType.CUBE_DRILL ? 1 : 0, game.MenuCubes.Count - cubes);
        }
        Assert.Equal(99 - game.MenuCubes.Count, RewardManager.ForcedCubeAmounts[RewardType.CUBE_DRILL]);
    }

    /// <summary>The developers' shortcut opens a wheel each time it is pressed, and they wait their turn.</summary>
    [Fact]
    public void ADaysSpinsTakenOnOneWheelAreRefusedOnAnotherOpenedBefore()
    {
        using var game = TestGame.Start(save => save.AtLevel(12).WithFullBoard());
        game.PressKey(Key.B);
        game.PressKey(Key.B);
        game.Press("FreeSpinButton");
        game.StopWheel();
        game.Press("VideoSpinButton");
        game.WatchVideo();
        game.StopWheel();
        game.Press("SpinWheelDialog/CloseButton");
        game.WaitUntil(() => Stage.FindAll<SpinWheelDialog>().Count() == 1);

        // The second wheel was opened while the free spin was still there, so it still shows the
        // button. The press has to check the allowance anew, start nothing and bring up the paid
        // spin instead.
        game.Press("FreeSpinButton");
        Assert.False(game.IsShown("StopButton"));
        Assert.False(game.IsShown("VideoSpinButton"));
        Assert.True(game.CanPress("PaidSpinButton"));
    }

    [Fact]
    public void ASpinThatIsClosedFromOutsideStillPaysOnce()
    {
        using var game = TestGame.Start(save => save.AtLevel(12));
        var wheel = game.OpenWheel();
        game.Press("FreeSpinButton");
        game.Press("StopButton");
        wheel.Angle = WheelDesign.Sectors[1].Middle;
        // Read before the dialogs are closed, while the wheel is still open.
        int coins = wheel.Prizes[1].rewardCount;

        DialogMgr.Instance.CloseAllDialogs();
        // Long enough for a second, delayed payment to show up, which would make the balance
        // differ from a single prize.
        game.Wait(11);
        Assert.Equal(coins, Storage.CurrencyMain);
    }
}
