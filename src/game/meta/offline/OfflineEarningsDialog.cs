namespace CrateMarch;

/// <summary>Offers the coins that piled up while the player was away, or twice as many for a video.</summary>
public sealed class OfflineEarningsDialog : BaseDialog
{
    [Resource("Dialogs")]
    public static readonly Template Template = DialogTemplate.Of(Build);

    public required Label amountText { get; init; }
    public required Label doubleAmountText { get; init; }
    public required OstrelButton collectButton { get; init; }
    public required OstrelButton collectX2Button { get; init; }

    public long AmountToAdd { get; private set; }

    /// <summary>The moment up to which the offer counts the time away, as it was worked out.</summary>
    private DateTime countedUntil;

    public static void PrintAdNotLoadedError() => RewardedVideo.ExplainNotReady();

    public void Initialize(long amountToAdd)
    {
        (AmountToAdd, amountText.Text, doubleAmountText.Text) = (amountToAdd, $"{amountToAdd}", $"{2 * amountToAdd}");
        countedUntil = OstrelTimeManager.TimeNow;
    }

    public void OnCollectClicked() => AnimateAndHide();

    public void OnDoubleClicked() => RewardedVideo.Offer("double_offline_earnings", () =>
    {
        AudioManager.Play(FxType.DOUBLE_COINS);
        AmountToAdd *= 2;
        AnimateAndHide();
    });

    /// <summary>
    /// The time away is settled in the same step as its coins: a game closed at any moment has both or neither. It is settled
    /// up to the offer, so that an absence while the offer waited on the screen counts at the next return.
    /// </summary>
    private void AnimateAndHide()
    {
        collectButton.Node.Active = collectX2Button.Node.Active = false;
        Storage.PreviousAppCameBackTime.MoveOnTo(countedUntil);
        AudioManager.Play(FxType.BUILDER_COLLECT_COIN);
        StartRoutine(VibrationMgr.VibrateContinously(VibrationType.MediumImpact, count: 6, delay: 0.2f, initialDelay: 0));
        AudioManager.Play(FxType.MONEY_COUNTER);
        UIMgr.Instance.AddMoney((int)AmountToAdd);
        Hide();
    }

    private static OfflineEarningsDialog Build(Node root)
    {
        var body = root.Window("Welcome Back!", 920, 1120, RibbonColor.Gold).Body;
        body.Label("Message", "Your army kept earning while you were away.", TextStyles.Sentence, Spot.Top(0, -66, 620, 116));

        var stage = body.Inset("Stage", Spot.Fill(6, 146, 6, 204));
        stage.Box("Light", Spot.Fill(8)).Add<Mask>().Node.Rays("Rays", Palette.Coin, Spot.Center(0, 60, 800));
        stage.Picture("Hoard", Const.Sprites.Dressed("shop/offline"), Spot.Center(0, 66, 540, 432)).Node.Floating(8);
        stage.Sparkles(new Vector2(640, 440));

        var twice = body.VideoButton("DoubleButton", "", Spot.Bottom(210, 88, 408, 160));
        twice.Inviting().Face.Tag("Factor", "x2", Spot.TopRight(-44, -6, 104, 62));
        var dialog = new OfflineEarningsDialog
        {
            amountText = stage.Pill("Amount", "icons/coin", Spot.Bottom(20, 88, 340, 108)).Value,
            doubleAmountText = twice.Label,
            collectButton = body.Button("CollectButton", "Collect", ButtonColor.Green, Spot.Bottom(-210, 88, 408, 160)),
            collectX2Button = twice,
        };
        dialog.collectButton.OnClick(dialog.OnCollectClicked);
        twice.OnClick(dialog.OnDoubleClicked);
        return dialog;
    }
}
