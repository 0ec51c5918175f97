/*
 * Checks the way from launch to the main scene: the first scene lowers the resolution and may wait
 * for a developer's button, a loading scene runs for about a second, and then the main scene
 * opens. Tests that watch these waits begin with Launch and step through them; the others use
 * Start. A moment in time is pinned by one check shortly before it and one shortly after.
 */
namespace CrateMarch.Tests;

public sealed class StartupTests
{
    private static bool InFirstScene => Stage.SceneName == FirstScene.Scene.Name;

    /// <summary>
    /// The rows fit a width cut to 70 percent but not below 800, with the height in proportion:
    /// 1440 becomes 1008, while 1080 would give 756 and so stops at 800, with 2340 * 800 / 1080 cut
    /// to 1733.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 800, 1733)]
    [InlineData(1440, 3120, 1008, 2184)]
    [InlineData(800, 1280, 800, 1280)]
    public void ALargeScreenIsLowered(int width, int height, int loweredWidth, int loweredHeight)
    {
        using var game = TestGame.Start(save => save.WithScreen(width, height));

        Assert.Equal((loweredWidth, loweredHeight), (Screen.Width, Screen.Height));
        Assert.False(ResolutionScript.ResolutionAlreadyTimedOut);
    }

    [Fact]
    public void AScreenThatNeverChangesTimesOutOnceAndIsThenLeftAlone()
    {
        using var game = TestGame.Launch();
        game.WaitUntil(() => game.HasLogged("Setting resolution to: 800/1422"));
        // Another size keeps the lowered one from being seen, so only the timeout, between 1.9 and
        // 2.1 seconds, can end the first scene.
        Screen.RequestResolution(1080, 1920);
        game.Wait(1.9f);
        Assert.True(InFirstScene);
        game.Wait(0.2f);
        Assert.False(InFirstScene);

        game.Restart();
        Assert.Equal(1080, Screen.Width);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void DeveloperModeWaitsForItsButton(bool onCommandLine, int stored)
    {
        using var game = TestGame.Launch(save =>
            save.WithOptions(new LaunchOptions(Dev: onCommandLine)).With("DeveloperModeForcedByUserKey", stored));
        // Three seconds outlast that timeout, so it is the unpressed button that holds the first
        // scene.
        game.Wait(3);
        Assert.True(InFirstScene && DeveloperTools.DebugMode && game.IsShown("Developer"));

        game.Press("DeveloperConfirmButton");
        game.WaitUntil(() => game.IsReady);
        game.Restart();
        Assert.True(DeveloperTools.DebugMode);
    }

    [Fact]
    public void LoadingTakesASecondAndOnlyThenReadsTheSwitches()
    {
        using var game = TestGame.Launch();
        game.WaitUntil(() => !InFirstScene);
        Assert.False(DeveloperTools.DebugMode);
        Assert.Null(Stage.Find<DeveloperTools>());

        game.Wait(0.95f);
        Assert.True(Sdk.IsInitialized);
        Assert.False(RemoteConfigsLoader.LeagueConfig.IsEnabled);
        Assert.Equal(0.55f, game.Shown("Bar/Cover").Single().Get<Image>().FillAmount, 0.001f);

        game.Wait(0.2f);
        Assert.Equal(MainScene.Scene.Name, Stage.SceneName);
        Assert.True(RemoteConfigsLoader.LeagueConfig.IsEnabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBackgroundTellsWhetherTheBuildSellsAnything(bool sells)
    {
        using var game = TestGame.Launch(save => save.WithPublisher("purchasesEnabled", sells));
        game.WaitUntil(() => !InFirstScene);

        Assert.Equal((sells, !sells), (game.IsShown("loading-backdrop"), game.IsShown("loading-backdrop-dusk")));
    }

    [Fact]
    public void TheOverlayBlocksThePointerAndTheLaterFadeWins()
    {
        using var game = TestGame.Start();
        var overlay = Loading.Instance;
        bool Blocks() => PointerRouter.Pick(Screen.Size / 2)?.IsWithin(overlay.Node) == true;

        overlay.Show();
        Assert.True(Blocks());
        game.Wait(0.1f);
        overlay.Hide();
        game.Wait(0.1f);
        // If the fade of Hide ran on beside this one, it could still switch the overlay off; the
        // 0.35 seconds leave time for that to show.
        overlay.Show();
        game.Wait(0.35f);
        Assert.True(Blocks() && overlay.canvasGroup is { Alpha: 1, Interactable: true });

        overlay.Hide();
        game.Wait(0.2f);
        Assert.False(Blocks() || overlay.Node.Active);
    }
}
