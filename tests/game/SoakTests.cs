/*
 * Lets a bot play the game from numbered seeds, and again on saves in which one value has been
 * replaced by a damaged one. Each run hands back a result whose failure text is null on success
 * and otherwise becomes the assertion's message. Its tally of what was reached guards against runs
 * that pass only because nothing happened.
 */
namespace CrateMarch.Tests;

/// <summary>A taste of <c>workbench soak</c>, which replays any failure move by move.</summary>
public class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void RandomPlayBreaksNothing(int seed)
    {
        var result = Soak.Play(seed, minutes: 3);
        Assert.True(result.Failure is null, result.Failure);
        // A run that stuck before its first turn would have no failure to report, so a turn must
        // have been reached too.
        Assert.Contains("turn", result.Reached);
    }

    [Fact]
    public void ASeedRepeatsExactly()
    {
        // Each call plays the minute afresh, so the comparison below sets two separate runs of one
        // seed against each other.
        static string Trace()
        {
            using var trace = new StringWriter();
            Soak.Play(seed: 5, minutes: 1, trace);
            return trace.ToString();
        }

        Assert.Equal(Trace(), Trace());
    }

    /// <summary>
    /// The second argument is JSON text: -7 is a number, the same in escaped quotes is a string,
    /// and [1] is an array.
    /// </summary>
    [Theory]
    [InlineData("level_total", "-7")]
    [InlineData("level_total", "2147483647")]
    [InlineData("MenuCubeLevel15", "2147483647")]
    [InlineData("Meta_EpicChestKeys", "2147483647")]
    [InlineData("parked_grant_trophies", "2147483647")]
    [InlineData("currency_main", "\"-7\"")]
    [InlineData("Current_League", "[1]")]
    [InlineData("Player_Level", "-7")]
    [InlineData("Player_Flag_Id", "\"NaN\"")]
    [InlineData("PreviousRankingCalculationTime", "\"3155378975999999999\"")]
    public void ADamagedValueCostsNothingButItself(string key, string json)
    {
        var result = DamagedSaves.Play(new Damage(key, json));
        Assert.True(result.Failure is null, result.Failure);
    }

    [Theory]
    [InlineData("BossCurrentIndex", "-7")]
    [InlineData("MenuCubeLevel15", "2147483647")]
    [InlineData("currency_main", "\"many\"")]
    public void TheBotPlaysOnWhateverANumberOfTheSaveSays(string key, string json)
    {
        var result = DamagedNumbers.Play(new Damage(key, json));
        Assert.True(result.Failure is null, result.Failure);
        // Surviving is not enough: a bot that stalled would win fewer levels than this.
        Assert.Equal(DamagedNumbers.Levels, result.Reached["level won"]);
    }
}
