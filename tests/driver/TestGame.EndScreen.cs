namespace CrateMarch.Driver;

public sealed partial class TestGame
{
    /// <summary>The end screen that is open, also under another dialog.</summary>
    public LevelCompletedDialog EndScreen => Shown(nameof(LevelCompletedDialog)).Single().Get<LevelCompletedDialog>();

    /// <summary>Takes a win's earnings without a video, and waits for the next level.</summary>
    public void Collect() => Leave(() => Press(EndScreen.FirstWin ? "ClaimButton" : "NoThanksButton"));

    /// <summary>Declines the revive, and waits for the level to be loaded again.</summary>
    public void GiveUp() => Leave(() => Press("NoThanksButton"));

    /// <summary>Stops the arrow on a multiplier, watches the video, and waits for the next level.</summary>
    public void Multiply(int multiplier) => Leave(() =>
    {
        StopArrowAt(multiplier);
        WatchVideo();
    });

    /// <summary>Presses the claim button just as the arrow enters a multiplier's zone.</summary>
    public void StopArrowAt(int multiplier)
    {
        var gauge = EndScreen.wrapperMultiplierNormal;
        WaitUntil(() => CanPress("ClaimButton") && gauge.Multiplier != multiplier);
        WaitUntil(() => gauge.Multiplier == multiplier);
        Press(EndScreen.MainButton.Node);
    }

    /// <summary>Watches the revive video, and waits until the battle has been taken up again.</summary>
    public void Revive()
    {
        Press("ReviveButton");
        WaitFor(GMgr.OnReviveEvent, "the battle is revived", WatchVideo);
    }

    /// <summary>Plays from the menu to the next menu, and watches no video. Returns whether the level was won.</summary>
    /// <param name="power">What the merge cubes are given; their own value without it.</param>
    public bool PlayLevel(int? power = null)
    {
        StartBattle();
        if (power is { } value) SetMergeCubes(value);
        bool won = PlayToEnd();
        if (won) Collect();
        else GiveUp();
        return won;
    }

    public void WaitForNextLevel() => Leave(() => { });

    private void Leave(Action answer)
    {
        // A finish that reached the last wall opens its chest over the end screen.
        if (IsShown("OpenButtonHolder")) ClaimChests();
        WaitFor(GMgr.OnEverythingDoneLoading, "the next level is loaded", answer);
        WaitUntil(() => IsReady);
        DeclineBundleOffer();
    }

    private void WaitFor(Signal signal, string what, Action? cause = null)
    {
        bool raised = false;
        void Notice() => raised = true;
        signal.Listen(Notice);
        cause?.Invoke();
        WaitUntil(() => raised || BundleOffer is not null, 120, what);
        DeclineBundleOffer();
        WaitUntil(() => raised, 120, what);
        signal.Unlisten(Notice);
    }
}
