/*
 * Moves the game's calendar forward and checks that the countdowns in the store, the quest page
 * and the time manager lose exactly that much. Labels are compared as text after a short wait,
 * since they are not rewritten at the moment the calendar jumps.
 */
using Ostrel.PersistenceStorage;

namespace CrateMarch.Tests;

/// <summary>Countdowns go by the calendar, also across hours in which the game took no step.</summary>
public sealed class ClockTests
{
    /// <summary>
    /// Uses the game's own formatter, so the tests fix the time left and not how it is worded.
    /// </summary>
    private static string Hours(int hours) => OstrelTimeManager.FormatWithTimeMarkers(new TimeSpan(hours, 59, 0));

    /// <param name="minimised">Or else asleep: the calendar moves on and not a step is taken.</param>
    [Theory]
    [InlineData("SpecialChest/Card/Video", "Free in: ", false)]
    [InlineData("SpecialChest/Card/Video", "Free in: ", true)]
    [InlineData("Timer", "New quests in: ", false)]
    [InlineData("Timer", "New quests in: ", true)]
    public void ACountdownTwoHoursLaterShowsTwoHoursLess(string label, string words, bool minimised)
    {
        using var game = TestGame.Start(save => save.AtLevel(12));
        if (label == "Timer")
        {
            game.Press("QuestsButton");
        }
        else
        {
            // The chest has to be used up before the store opens, so that its card shows a
            // countdown.
            OstrelTimeManager.Instance.DailyItem_SpecialChest.Consume(1);
            game.OpenStore();
        }
        Assert.Equal(words + Hours(11), game.TextOf(label));

        if (minimised) game.ComeBack(TimeSpan.FromHours(2));
        else game.Calendar.Advance(TimeSpan.FromHours(2));
        // Just over a second leaves room for a text that is refreshed once a second.
        game.Wait(1.1f);
        Assert.Equal(words + Hours(9), game.TextOf(label));
    }

    [Fact]
    public void EveryCountdownFollowsTheCalendar()
    {
        using var game = TestGame.Start(save => save.AtLevel(12));
        var timer = new SavedTimerProperty("test");
        // The timer is put in the manager's list so that it is updated along with the game's own.
        OstrelTimeManager.Instance.SavedTimerProperties.Add(timer);
        timer.Start(new TimeData(hours: 3));
        game.Wait(1.1f);
        // A little over a second has gone from three hours, and the open last digit allows for a
        // few seconds more.
        Assert.StartsWith("02:59:5", timer.TimerString);
        Assert.All(OstrelTimeManager.Instance.DailyItemProperties, item => Assert.Equal(Hours(11), item.TimerString));

        game.Calendar.Advance(TimeSpan.FromHours(2));
        game.Wait(1.1f);
        Assert.StartsWith("00:59:5", timer.TimerString);
        Assert.All(OstrelTimeManager.Instance.DailyItemProperties, item => Assert.Equal(Hours(9), item.TimerString));

        game.Calendar.Advance(TimeSpan.FromHours(1));
        game.Wait(1.1f);
        // The third hour runs past the end, where the timer must show zeroes and switch off
        // instead of counting below zero.
        Assert.Equal((OstrelTimeManager.ZEROES_TEXT, false), (timer.TimerString, timer.IsEnabled()));
    }
}
