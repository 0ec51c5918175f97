/*
 * Checks the settings dialog: its sound and vibration switches, its links and support mail, the
 * hidden developer toggle, and how it covers the store. The tests work it through button presses
 * and read the effects from the recorded devices, from storage and from preferences. Restarts
 * prove that the switches are kept.
 */
using System.Text.Json.Nodes;

namespace CrateMarch.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void TheSwitchesActAtOnceAndAreKept()
    {
        using var game = InSettings();
        game.Press("SoundToggle");
        game.Press("VibrationToggle");
        game.Wait(0.3f);
        // With sound off no loop may go on playing; switching it back on later has to bring back
        // exactly one.
        Assert.Empty(game.Devices.Loops);

        game.Restart();
        Assert.False(GameSettings.SoundEnabled || GameSettings.VibrationEnabled);
        game.Press("SettingsButton");
        game.Press("SoundToggle");
        game.Press("Window/CloseButton");
        game.WaitUntil(() => !DialogMgr.Instance.AreThereActiveDialogs);
        Assert.Single(game.Devices.Loops);
        Assert.Equal((true, false), (Storage.SoundEnabled.Value, Storage.VibrationEnabled.Value));
    }

    [Fact]
    public void TheLinksLeadToTheStudioAndTheMailCarriesTheDevice()
    {
        using var game = InSettings();
        game.Press("PrivacyButton");
        // The privacy button opens a screen of its own, which has to close before the other
        // buttons can be reached.
        game.ClosePrivacySettings();
        game.Press("LikeButton");
        game.Press("WebsiteButton");
        game.Press("SupportButton");

        string[] links = [.. game.Devices.Links.Select(link => link.AbsoluteUri)];
        // Links are recorded in the order of the presses, so the like page comes first and the
        // mail last.
        Assert.Equal([OstrelConstants.OSTREL_FB_PAGE_URL, OstrelConstants.OSTREL_DOWNLOAD_URL], links[..2]);
        Assert.StartsWith("mailto:support@example.com?subject=Support&body=Please%20Enter%20your%20message%20here%0A", links[2]);
        Assert.EndsWith($"\n\nVersion: {Device.AppVersion}\n\nDVKID: {Sdk.UserId}\n\n________", Uri.UnescapeDataString(links[2]));
    }

    [Fact]
    public void TheSupportAddressCannotAddAFieldToTheMail()
    {
        // Unescaped, the question mark would end the address and start the mail's fields, so "bcc"
        // would become one. Only the @ before the domain stays as it is.
        var addresses = new JsonObject { ["supportMail"] = "help?bcc=spy&x#@example.com" };
        using var game = TestGame.Start(save => save.AtLevel(12).WithPublisher("addresses", addresses));
        game.Press("SettingsButton");
        game.Press("SupportButton");

        string link = Assert.Single(game.Devices.Links).AbsoluteUri;
        Assert.StartsWith("mailto:help%3Fbcc%3Dspy%26x%23@example.com?subject=Support&body=", link);
    }

    [Fact]
    public void HoldingTheVersionForThreeSecondsTogglesDeveloperMode()
    {
        using var game = InSettings();
        // Presses without releasing, lets the time pass, then lets go and returns the stored flag.
        // It waits for the button first, so that the holds can follow one another.
        int AfterHolding(float seconds)
        {
            game.WaitUntil(() => game.CanPress("DeveloperButton"));
            game.Send(new InputEvent.PointerPressed(TestRun.PixelOf(game.Shown("DeveloperButton").Single())));
            game.Wait(seconds);
            game.Release();
            game.Wait(0.5f);
            return Preferences.GetInt(ResolutionScript.DeveloperModeForcedByUserKey);
        }

        // The holds run in order on one game: 0 and 2.9 seconds change nothing, 7 switches on only
        // once although it exceeds twice three seconds, and 3.1 switches off again.
        Assert.Equal([0, 0, 1, 0], new[] { 0, 2.9f, 7, 3.1f }.Select(AfterHolding).ToArray());
        Assert.Equal("DeveloperModeForced set to 0", game.TextOf("Toast"));
    }

    [Fact]
    public void OverTheStoreTheyOpenAtOnceAndShieldIt()
    {
        using var game = TestGame.Start(save => save.AtLevel(12));
        game.OpenStore();
        game.Press("SettingsButton");
        game.WaitUntil(() => game.CanPress("SoundToggle"));
        // While the settings are open, neither the store beneath nor the bottom panel may take a
        // press; closing must free both.
        Assert.False(game.CanPress("SpecialChest") || game.CanPress("MainButton"));
        game.Press("Window/CloseButton");
        game.WaitUntil(() => game.CanPress("SpecialChest") && game.CanPress("MainButton") && game.CanPress("SettingsButton"));
    }

    /// <summary>
    /// The caller owns the running game and has to dispose of it.
    /// </summary>
    private static TestGame InSettings()
    {
        var game = TestGame.Start(save => save.AtLevel(12));
        game.Press("SettingsButton");
        return game;
    }
}
