using System.Globalization;
using System.Text.Json.Nodes;

namespace CrateMarch.Driver;

/// <summary>The save, the switches and the machine that a test game starts with.</summary>
public sealed partial class TestSetup(SaveStore store)
{
    internal JsonObject Publisher { get; } = [];
    internal LaunchOptions Options { get; private set; } = new();
    internal (int Width, int Height) ScreenSize { get; private set; } = (1080, 1920);
    internal int Seed { get; private set; } = 1;
    internal string? SaveText { get; private set; }

    public TestSetup With(string key, int value) => Do(() => store.SetInt(key, value));

    public TestSetup With(string key, bool value) => With(key, value ? 1 : 0);

    public TestSetup With(string key, float value) => Do(() => store.SetFloat(key, value));

    public TestSetup With(string key, string value) => Do(() => store.SetString(key, value));

    /// <summary>The whole file, whatever it holds. It does not go together with single values.</summary>
    public TestSetup WithSaveFile(JsonObject save) => Do(() => SaveText = save.ToJsonString());

    /// <summary>A returning player at a level counter, who is through with the tutorials.</summary>
    public TestSetup AtLevel(int counter) => With("level_total", counter)
        .WithNoLoginOrQuests()
        .WithFeaturesShown()
        .With("FirstLevelWin", counter == 0)
        .With("TutorialEnabled", false)
        .With("MenuFirstTutorialEnabled", false)
        .With("MenuFirstTutorialState", 7)
        .With("MenuSpecialCubesTutorialEnabled", false);

    public TestSetup WithCoins(long coins) => With("currency_main", coins.ToString(CultureInfo.InvariantCulture));

    public TestSetup WithGems(long gems) => With("_CurrencyGem", gems.ToString(CultureInfo.InvariantCulture));

    /// <summary>Sets a remote switch by its record's class name.</summary>
    public TestSetup WithSwitch(string record, bool on = true, string field = "IsEnabled") =>
        Do(() => ((Publisher["remote"] ??= new JsonObject())[record] ??= new JsonObject())[field] = on);

    /// <summary>Lays a top-level value over the publisher's shipped settings.</summary>
    public TestSetup WithPublisher(string name, JsonNode value) => Do(() => Publisher[name] = value);

    public TestSetup WithOptions(LaunchOptions options) => Do(() => Options = options);

    public TestSetup WithScreen(int width, int height) => Do(() => ScreenSize = (width, height));

    public TestSetup WithSeed(int seed) => Do(() => Seed = seed);

    private TestSetup Do(Action change)
    {
        change();
        return this;
    }
}
