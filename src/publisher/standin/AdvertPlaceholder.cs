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
        // An advert hides the game entirely, so the sheet stands on an opaque night instead of the dimmed game.
        var (modal, panel) = Modal.Sheet(name, title, 1180, Look.Ink);
        var light = modal.Root.Box("Light", new(0, 120), new(1600));
        light.SiblingIndex = 1;
        light.Picture("fx/glow", default, new(1600)).Color = Look.Sky;
        light.Rays(default, 1500);
        panel.Button("CloseButton", "kit/button-close", new(-30, -30), new(112), () => Finish(false), Anchor.TopRight);

        // The player's own screen, as it would show the advert: a card in the colour of every video offer of the game.
        var screen = panel.Picture("kit/card-orange", new(0, 175), new(780, 600)).Node;
        screen.Rays(new(0, 70), 560);
        screen.Picture("fx/glow", new(0, 70), new(420)).Color = Color.White.WithAlpha(0.5f);
        screen.Picture("icons/video", new(0, 70), new(270)).Node.TweenScale(1.08f, 0.5f).Ease(Easing.InOutSine).Yoyo().Unscaled();
        screen.Text("Label", "PLACEHOLDER", Look.Title(84), new(0, -160), new(700, 110));
        screen.Text("Detail", detail, Look.Sentence(38) with { Outline = 0 }, new(0, -235), new(700, 56), Look.Ink);

        var well = panel.Picture("kit/inset", new(0, -250), new(780, 130)).Node;
        var track = well.Picture("kit/bar-track", new(-55, 0), new(590, 56)).Node;
        var bar = track.Picture("kit/bar-fill", default, new(580, 46));
        bar.Color = Look.Gold;
        var countdown = well.Text("Countdown", "", Look.Title(84), new(300, 4), new(110, 110));
        panel.Text("Hint", hint, Look.Sentence(48), new(0, -385), new(780, 70));
        panel.Text("Notice", "No real advert is shown here.", Look.Sentence(40), new(0, -455), new(780, 60), Look.Pale);

        ShowProgress(0);
        Tween.Between(modal.Root, 0, 1, Seconds, ShowProgress).Ease(Easing.Linear).Unscaled().OnComplete(() => Finish(true));

        void ShowProgress(float share)
        {
            bar.FillAmount = share;
            countdown.Text = $"{MathF.Ceiling(Seconds * (1 - share))}";
        }

        void Finish(bool watched) => modal.Close(() => onFinished(watched));
    }
}
