namespace CrateMarch.Driver;

public sealed partial class TestSetup
{
    /// <param name="classIndex">From 0.</param>
    public TestSetup InLeague(int classIndex, int trophies) =>
        With("Current_League", classIndex).With("currency_trophies", trophies);

    /// <summary>The first start counts this day of the login streak, from 1 to 7.</summary>
    public TestSetup WithStreakDayDue(int day) => WithLoginDue().With("ConsecutiveLoginDays", day - 2);
}
