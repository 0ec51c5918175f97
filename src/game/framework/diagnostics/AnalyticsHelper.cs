namespace CrateMarch;

/// <summary>Sends the game's own events to both analytics services.</summary>
public static class AnalyticsHelper
{
    private static readonly AnalyticsProvider[] _analyticsProviders = [AnalyticsProvider.Publisher, AnalyticsProvider.Partner];

    public static void TrackCustomEvent(string eventName, IReadOnlyDictionary<string, object>? eventProperties = null) =>
        Sdk.TrackCustomEvent(eventName, eventProperties, "custom", _analyticsProviders);
}
