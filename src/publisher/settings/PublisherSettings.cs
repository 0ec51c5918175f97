namespace CrateMarch.Publisher;

/// <summary>How the stand-in behaves: what a publisher would set on its servers, and what a device would decide.</summary>
public sealed record PublisherSettings
{
    /// <summary>The remote switches, by record class and field.</summary>
    public required Dictionary<string, Dictionary<string, bool>> Remote { get; init; }

    /// <summary>The stand-in never touches a network; this is what it reports. It may be changed while the game runs.</summary>
    public required bool NetworkReachable { get; set; }

    /// <summary>Play is held while the network is not reachable. It may be changed while the game runs.</summary>
    public required bool OfflineGuard { get; set; }

    /// <summary>It may be changed while the game runs.</summary>
    public required bool VideoReady { get; set; }

    public required bool Interstitials { get; init; }
    public required bool Banner { get; init; }
    public required bool CrossPromotion { get; init; }
    public required bool DebugPanel { get; init; }
    public required bool PurchasesEnabled { get; init; }

    /// <summary>By product identifier.</summary>
    public required Dictionary<string, Product> Products { get; init; }

    public required Addresses Addresses { get; init; }
}

/// <summary>A product as the store lists it.</summary>
/// <param name="Picture">The name of a picture in the game's art.</param>
public sealed record Product(string Name, string Price, string Picture);

/// <summary>The studio's pages on the web, and its mailbox.</summary>
public sealed record Addresses(
    string Website, string Download, string PrivacyPolicy, string TermsOfService, string SocialPage, string PhotoPage,
    string SupportMail);
