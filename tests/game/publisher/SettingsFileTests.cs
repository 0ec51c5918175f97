/*
 * Starts the game with faulty settings files and checks that each is refused by a ContentException
 * whose one-line message begins with the file's path and names the fault. The cases cover broken
 * JSON, a wrong root, unknown or repeated names and values of the wrong type.
 */
namespace CrateMarch.Tests;

public sealed class SettingsFileTests
{
    [Theory]
    [InlineData("""{"remote": """, "LineNumber")]
    [InlineData("[]", "an object")]
    [InlineData("""{"baner": true}""", "baner")]
    [InlineData("""{"banner": "yes"}""", "banner")]
    [InlineData("""{"banner": true, "banner": false}""", "banner")]
    [InlineData("""{"remote": {"Leagues": {}}}""", "remote.Leagues")]
    [InlineData("""{"remote": {"LeagueConfig": {"Diff1": true}}}""", "LeagueConfig.Diff1")]
    [InlineData("""{"remote": {"FaceliftConfig": null}}""", "FaceliftConfig")]
    [InlineData("""{"remote": {"FaceliftConfig": {"IsEnabled": 1}}}""", "FaceliftConfig.IsEnabled")]
    [InlineData("""{"products": {"com.qv.cratemarch.gems1": {"picture": "none"}}}""", "gems1.picture")]
    public void ABadFileStopsTheStartWithOneLineThatNamesTheFault(string json, string named)
    {
        using var folder = new TempFolder();
        string file = folder.PathOf("mine.json"), data = folder.PathOf("data");
        File.WriteAllText(file, json);

        // The host is given a data folder that does not exist yet, so its absence afterwards shows
        // that the file was rejected before anything was stored there.
        string line = Assert.Throws<ContentException>(() => Game.Start(new Host(data), new LaunchOptions(file))).Message;

        Assert.StartsWith(file, line);
        Assert.Contains(named, line);
        Assert.DoesNotContain('\n', line);
        Assert.False(Directory.Exists(data));
    }
}
