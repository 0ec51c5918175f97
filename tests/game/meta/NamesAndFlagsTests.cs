/*
 * Draws names from a three-name pool and checks them against the length bounds, the duplicate rule
 * and the warnings in the run's log, then checks that the shipped names and flags are distinct and
 * usable.
 */
using System.Xml.Linq;

namespace CrateMarch.Tests;

public sealed class NamesAndFlagsTests
{
    private static readonly PseudoPool Three = new("Three", ["Al", "Bea", "Cyd"]);

    /// <summary>
    /// Both bounds are exclusive: min 1 and max 3 admit only length 2, so only Al fits. With max -1
    /// there is no upper limit.
    /// </summary>
    [Theory]
    [InlineData(1, -1, "Al Bea Cyd", null)]
    [InlineData(2, -1, "Bea Cyd", null)]
    [InlineData(1, 3, "Al", null)]
    [InlineData(2, 3, "", "No string selection found with min:2 max:3 return empty")]
    [InlineData(5, 4, "", "Error string size asked with min:5 max:4 return empty")]
    public void ANamesLengthLiesStrictlyBetweenTheBounds(int min, int max, string names, string? warning)
    {
        using var run = TestRun.Start();
        // Fifty draws miss one of three equally likely names about five times in a billion, so the
        // distinct results stand for the whole eligible set.
        var drawn = Enumerable.Range(0, 50).Select(_ => RandomizePseudo.GetRandomPseudo(Three, min, max));
        Assert.Equal(names, string.Join(' ', drawn.Distinct().Order()));
        Assert.Equal(warning, run.Logged.FirstOrDefault(line => line.Level == LogLevel.Warning).Text);
    }

    [Fact]
    public void NamesRepeatOnlyWhenThePoolIsTooSmallAndAnEmptyPoolGivesNothing()
    {
        using var run = TestRun.Start();
        Assert.Equal(Three._strings, RandomizePseudo.GetRandomPseudos(Three, 3, duplicateAllowed: false).Order());
        // Four names from a pool of three force a repeat; the count is still met and a warning
        // names the pool.
        Assert.Equal(4, RandomizePseudo.GetRandomPseudos(Three, 4, duplicateAllowed: false).Count);
        Assert.True(run.HasLogged("Not enough element in Three to have no duplicate"));

        Assert.Equal("", RandomizePseudo.GetRandomPseudo(null));
        Assert.Equal(-1, RandomizeFlag.GetRandomFlagIndex(new FlagPool([])));
        Assert.Null(FlagPool.Standard[-1]);
    }

    [Fact]
    public void TheShippedNamesAndFlagsAreAllDifferentAndWellFormed()
    {
        using var run = TestRun.Start();
        Assert.Distinct(PseudoPool.Standard._strings);
        Assert.All(PseudoPool.Standard._strings, name => Assert.InRange(name.Length, 2, 12));
        // Parsing throws on malformed XML, and printing the result again keeps mere layout
        // differences from passing as different flags.
        Assert.Distinct(FlagPool.Standard.flags.Select(flag => XElement.Parse(flag.Svg).ToString()));
        Assert.NotNull(FlagPool.Standard[Storage.PlayerFlagId.Value]);
    }
}
