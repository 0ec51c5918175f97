namespace CrateMarch;

/// <summary>The way in which every screen offers a reward for a video.</summary>
public static class RewardedVideo
{
    /// <summary>Shows the video, or says why there is none.</summary>
    /// <param name="onWatched">Only comes for a video that was watched to its end.</param>
    public static void Offer(string placement, Action onWatched)
    {
        if (!Sdk.IsRewardedVideoReady)
        {
            ExplainNotReady();
            return;
        }

        Sdk.ShowRewardedVideo(placement, watched =>
        {
            if (watched) onWatched();
        });
    }

    public static void ExplainNotReady() =>
        ScreenTextAnimation.Animate(
            GMgr.Instance.HasInternetConnection ? "Ad is loading. Please wait..." : "There is no internet connection!");
}
