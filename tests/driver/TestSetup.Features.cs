namespace CrateMarch.Driver;

public sealed partial class TestSetup
{
    /// <summary>No feature has been introduced yet, so a level that brings one in opens its dialog.</summary>
    public TestSetup WithFeaturesDue() => WithFeaturesShown(false);

    private TestSetup WithFeaturesShown(bool shown = true)
    {
        foreach (var feature in Enum.GetValues<GameFeatureType>()) With($"FeatureAlreadyShown{feature}", shown);
        return this;
    }
}
