namespace CrateMarch.Tests;

public sealed class AdvertTests
{
    [Fact]
    public void AVideoHoldsTheGameForThreeSecondsAndThenRewardsOnce()
    {
        using var game = TestGame.Start();
        List<bool> results = [];
        float time = Clock.Time;
        Sdk.ShowRewardedVideo("test", results.Add);

        // The press is sent while the video is open, and the game's own input must not see it.
        game.Send(new InputEvent.PointerPressed(Screen.Size / 2));
        Assert.False(Input.PointerPressed);
        game.Release();
        game.Wait(2.8f);
        Assert.Empty(results);
        // The wait runs on while the game clock stands still, so the time must be exactly the same
        // as before the video.
        Assert.Equal(time, Clock.Time);

        game.Wait(4);
        Assert.Equal([true], results);
        Assert.True(Clock.Time > time);
    }

    [Fact]
    public void AVideoThatIsClosedEarlyOrNotReadyIsNotWatched()
    {
        using var game = TestGame.Start();
        List<bool> results = [];
        Sdk.ShowRewardedVideo("test", results.Add);
        game.CloseVideoEarly();
        // Outlasts the full length of a video, so a second report from the closed one would be
        // caught.
        game.Wait(4);
        Assert.Equal([false], results);

        game.VideoReady = false;
        Sdk.ShowRewardedVideo("test", results.Add);
        // An unavailable video reports false within the call itself, as no time passes before this
        // check.
        Assert.Equal([false, false], results);
        Assert.False(game.IsVideoShown);
    }

    [Fact]
    public void AnOfferRewardsOnlyAWatchedVideoAndSaysWhyThereIsNone()
    {
        using var game = TestGame.Start();
        int rewards = 0;
        void Offer() => RewardedVideo.Offer("test", () => rewards++);

        Offer();
        game.CloseVideoEarly();
        Offer();
        game.WatchVideo();
        game.GoOffline();
        Offer();
        Assert.Equal("There is no internet connection!", game.TextOf("Toast"));
        game.GoOnline();
        game.VideoReady = false;
        Offer();
        Assert.Equal("Ad is loading. Please wait...", game.TextOf("Toast"));
        // Four offers were made, and only the second was watched to its end.
        Assert.Equal(1, rewards);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOtherAdvertsOnlyShowWhenSwitchedOn(bool on)
    {
        using var game = TestGame.Start(save =>
        {
            if (on) save.WithPublisher("interstitials", true).WithPublisher("banner", true).WithPublisher("crossPromotion", true);
        });
        int finished = 0;
        Sdk.ShowBanner();
        Sdk.ShowCrossPromotion();
        Sdk.ShowInterstitial(() => finished++);

        string[] adverts = ["Publisher/Banner", "Publisher/CrossPromotion", "Interstitial"];
        Assert.All(adverts, name => Assert.Equal(on, game.IsShown(name)));
        // An interstitial that is switched off must call back at once, or whoever waits for it
        // would never go on. One that is shown calls back only after it ends, which the later wait
        // covers, and in both cases the total is one.
        Assert.Equal(on ? 0 : 1, finished);
        if (on) Assert.All(adverts, name => Assert.Contains(TextsOf(name), text => text.Contains("placeholder", Ignore)));

        Sdk.HideCrossPromotion();
        game.Wait(4);
        Assert.Equal(1, finished);
        Assert.False(game.IsShown("Publisher/CrossPromotion"));

        // Nodes without a label yield null, which OfType drops.
        IEnumerable<string> TextsOf(string name) =>
            game.Shown(name).Single().Subtree().Select(node => node.Find<Label>()?.Text).OfType<string>();
    }

    private const StringComparison Ignore = StringComparison.OrdinalIgnoreCase;
}
