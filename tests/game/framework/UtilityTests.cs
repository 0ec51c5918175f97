/*
 * Checks the general helpers for number texts, angles, lists, easing and screen proportions, and
 * the choice of a skin to unlock. Most tests are tables of inputs and results, with rows on both
 * sides of a limit. Those that need a log, a routine, a screen or stored preferences open a
 * TestRun first; the rest call the helper directly.
 */
using System.Globalization;
using Drovik.Utils;
using Drovik.Utils.Ease;

namespace CrateMarch.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// Shortening starts at 10,000 for K and at 10,000,000 for M, and the rest is dropped without
    /// rounding, so 99,999 gives 99K. Negative amounts are written out in full. The separator is
    /// taken from the current culture, so the rows hold under any.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(9_999, "9,999")]
    [InlineData(10_000, "10K")]
    [InlineData(99_999, "99K")]
    [InlineData(9_999_999, "9,999K")]
    [InlineData(10_000_000, "10M")]
    [InlineData(5_000_000_000, "5,000M")]
    [InlineData(-50_000, "-50,000")]
    public void Amounts_are_cut_off_to_thousands_and_millions(long amount, string text) =>
        Assert.Equal(text.Replace(",", NumberFormatInfo.CurrentInfo.NumberGroupSeparator), MathUtils.FormatNumber(amount));

    [Fact]
    public void Number_texts_go_on_beyond_their_tables()
    {
        Assert.Equal(["9999", "10000", "-1"], new[] { 9_999, 10_000, -1 }.Select(i => MathUtils.GetStringNumber(i)));
        Assert.Equal(["-0", "-1000"], new long[] { 0, 1_000 }.Select(MathUtils.GetStringNumberWithMinus));
        Assert.Equal(["", "IV", "MMMCMXCIX"], new[] { 0, 4, 3_999 }.Select(MathUtils.ToRoman));
        Assert.Throws<ArgumentOutOfRangeException>(() => MathUtils.ToRoman(4_000));
    }

    [Fact]
    public void A_money_counter_runs_from_its_start_to_exactly_its_end()
    {
        using var run = TestRun.Start();
        var label = new Node("Amount").Add(new Label("", new TextStyle(10)));

        label.StartRoutine(MathUtils.MoneyCounter(100, 201, label, 1, "+"));
        Assert.Equal("+100", label.Text);
        // Halfway between 100 and 201 is 150.5, shown as 150. The next wait runs past the full
        // second, and the counter must stop at 201.
        run.Wait(0.5f);
        Assert.Equal("+150", label.Text);
        run.Wait(0.6f);
        Assert.Equal("+201", label.Text);
    }

    /// <summary>
    /// With a negative minimum, 350 counts as -10 and 200 as -160, which is raised to -30. With a
    /// minimum of 0, 350 stays as it is and comes down to the maximum of 90.
    /// </summary>
    [Theory]
    [InlineData(350, -30, 30, -10)]
    [InlineData(200, -30, 30, -30)]
    [InlineData(10, 20, 90, 20)]
    [InlineData(350, 0, 90, 90)]
    public void An_angle_is_clamped_round_the_circle(float angle, float min, float max, float clamped) =>
        Assert.Equal(clamped, MathUtils.ClampAngle(angle, min, max));

    [Fact]
    public void List_operations_that_cannot_be_done_are_logged_and_change_nothing()
    {
        using var run = TestRun.Start();
        List<int> list = [1, 2, 3, 4];

        list.Shift(1);
        Assert.Equal([4, 1, 2, 3], list);
        // A negative shift moves towards the front: 4, 1, 2, 3 becomes 2, 3, 4, 1. The next two
        // calls are refused, a shift by the whole length and a swap with an index past the end, so
        // that order must remain.
        list.Shift(-2);
        list.Shift(4);
        list.Swap(2, 5);
        Assert.Equal([2, 3, 4, 1], list);
        Assert.Equal(
            ["Can't shift, the list does not have enough elements", "Can't swap indexes, the list is out of range : 5 > 4"],
            run.Logged.Select(line => line.Text));

        list.Shuffle();
        Assert.Equal([1, 2, 3, 4], list.GetDistinctRandomValues(4)!.Order());
        Assert.Null(list.GetDistinctRandomValues(5));
        Assert.Null(new List<string>().GetRandomValue());
    }

    /// <summary>
    /// The share is the part of the way from 10 to 20, so 0.8 means 18. Some curves leave that
    /// range or go on past a value of 1: EaseInQuad at 2 gives 4, while Linear stops at 1.
    /// EaseOutExpo ends just short, at 1 - 2^-10.
    /// </summary>
    [Theory]
    [InlineData(Ease.EaseInQuad, 2, 4)]
    [InlineData(Ease.EaseInOutQuint, 0.75f, 0.984375f)]
    [InlineData(Ease.EaseOutExpo, 1, 0.99902f)]
    [InlineData(Ease.EaseOutCirc, 0.4f, 0.8f)]
    [InlineData(Ease.Linear, 1.5f, 1)]
    [InlineData(Ease.Spring, 0.5f, 1.05102f)]
    [InlineData(Ease.EaseOutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.EaseInOutBack, 0.25f, -0.09968f)]
    [InlineData(Ease.EaseOutElastic, 0.15f, 1.35355f)]
    [InlineData(Ease.EaseInOutElastic, 0.575f, 1.17678f)]
    public void Each_ease_has_its_classic_shape(Ease ease, float value, float share) =>
        Assert.Equal(10 + 10 * share, CalculationEasing.GetEasingFunction(ease)!(10, 20, value), 1e-3f);

    /// <summary>
    /// The match allows a small deviation: 1000 / 1640 is 0.610 and still counts as 3:5, but 1000 /
    /// 1700 is 0.588 and gives RATIO_2_2, though its shape is still classed.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, AspectRatio.RATIO_9_16, ScreenShape.Normal)]
    [InlineData(1000, 1640, AspectRatio.RATIO_3_5, ScreenShape.Normal)]
    [InlineData(1080, 2400, AspectRatio.RATIO_20_9, ScreenShape.Tall)]
    [InlineData(1536, 2048, AspectRatio.RATIO_3_4, ScreenShape.Tablet)]
    [InlineData(1000, 1700, AspectRatio.RATIO_2_2, ScreenShape.Tall)]
    public void Screens_are_classed_and_measured_by_their_proportions(int width, int height, AspectRatio ratio, ScreenShape shape)
    {
        using var run = TestRun.StartWith(host => host with { ScreenSize = (width, height) }, () =>
        {
            new Node("Measure").Add<ScreenUtils>();
            new Node("Camera").Add<Camera>();
        });

        Assert.Equal((ratio, shape), (OstrelPlatformUtils.GetAspectRatio(), ScreenShapes.Current));
        Near.Equal(new Vector2(5f * width / height, -10), TransformUtils.PercentToXY(100, -50));
    }

    [Fact]
    public void Only_a_locked_skin_is_offered()
    {
        using var run = TestRun.Start();
        var skin = new Skin(SkinType.PLAYER_HELMET);
        for (int id = 0; id < 14; id++) skin.Unlocked[id] = true;
        Assert.Equal(14, skin.GetRandomSkinToUnlock()!.id);

        // Only the store is changed here, not the skin object, so the next choice must take the
        // stored flag into account. With ids 0 to 14 unlocked none is left, and the result is
        // null.
        Preferences.SetInt("skin_unlocked_PLAYER_HELMET14", 1);
        Assert.Null(skin.GetRandomSkinToUnlock());
    }
}
