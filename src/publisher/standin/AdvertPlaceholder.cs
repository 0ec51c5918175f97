namespace CrateMarch.Publisher;

/// <summary>Takes the place of a full-screen advert for a few seconds, and can be closed before that.</summary>
internal static class AdvertPlaceholder
{
    private const float Seconds = 3;

    public static void ShowRewardedVideo(string placement, Action<bool> onFinished) => Show(
        "RewardedVideo", "Rewarded Video", $"Placement: {placement}", "Wait for the end to earn your reward.", onFinished);

    public static void ShowInterstitial(Action onFinished) =>
        Show("Interstitial", "Interstitial", "Between levels", "The game goes on in a moment.", _ => onFinished());

    private static void Show(string name, string title, string detail, string hint, Action<bool> onFinished)
    {
        var modal = new Modal(name, Look.Ink);
        var root = modal.Root;
        root.Picture("fx/glow", new(0, 130), new(1500)).Color = Color.Hex(0x3D56C9);
        root.Text("Title", title, Look.Title(104), new(0, 600), new(940, 140));
        root.Button("CloseButton", "kit/button-close", new(-100, -110), new(120), () => Finish(false), Anchor.TopRight);

        var screen = root.Picture("kit/card-orange", new(0, 130), new(900, 680)).Node;
        screen.Rays(new(0, 70), 520);
        screen.Picture("icons/video", new(0, 70), new(280)).Node.TweenScale(1.08f, 0.5f).Ease(Easing.InOutSine).Yoyo().Unscaled();
        screen.Text("Label", "PLACEHOLDER", Look.Title(84), new(0, -160), new(760, 110));
        screen.Text("Detail", detail, Look.Sentence(38) with { Outline = 0 }, new(0, -245), new(780, 56), Look.Ink);

        var track = root.Picture("kit/bar-track", new(-55, -310), new(790, 56)).Node;
        var bar = track.Picture("kit/bar-fill", default, new(780, 46));
        bar.Color = Look.Gold;
        var countdown = root.Text("Countdown", "", Look.Title(84), new(405, -306), new(100, 110));
        root.Text("Hint", hint, Look.Sentence(48), new(0, -440), new(940, 70));
        root.Text("Notice", "No real advert is shown here.", Look.Sentence(40), new(0, -515), new(940, 60), Look.Pale);

        ShowProgress(0);
        Tween.Between(root, 0, 1, Seconds, ShowProgress).Ease(Easing.Linear).Unscaled().OnComplete(() => Finish(true));

        void ShowProgress(float share)
        {
            bar.FillAmount = share;
            countdown.Text = $"{MathF.Ceiling(Seconds * (1 - share))}";
        }

        void Finish(bool watched) => modal.Close(() => onFinished(watched));
    }
}
