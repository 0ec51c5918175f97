/*
 * Passes on the addresses under fixed names. Each property looks its address up in Sdk.Settings
 * when it is read, so no copy is held here and a caller gets what the settings hold at that
 * moment.
 */
namespace CrateMarch;

/// <summary>The studio's addresses, as the publisher's settings give them.</summary>
public static class OstrelConstants
{
    public static string OSTREL_WEBSITE_URL => Sdk.Settings.Addresses.Website;
    public static string OSTREL_DOWNLOAD_URL => Sdk.Settings.Addresses.Download;
    public static string OSTREL_PRIVACY_POLICY_URL => Sdk.Settings.Addresses.PrivacyPolicy;
    public static string OSTREL_TERMS_OF_SERVICE_URL => Sdk.Settings.Addresses.TermsOfService;
    public static string OSTREL_FB_PAGE_URL => Sdk.Settings.Addresses.SocialPage;
    public static string OSTREL_IG_PAGE_URL => Sdk.Settings.Addresses.PhotoPage;
    public static string OSTREL_SUPPORT_EMAIL => Sdk.Settings.Addresses.SupportMail;
}
