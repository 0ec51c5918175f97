namespace CrateMarch;

public sealed partial class LevelCompletedDialog
{
    [Resource("Dialogs")]
    public static readonly Template Template = DialogTemplate.Of(Build);

    /// <summary>Covers the battle: the multipliers on the finish's walls would be read as the gauge's.</summary>
    public required Image backdrop { get; init; }

    public required Node wrapperPhase1 { get; init; }
    public required Node headerWin { get; init; }
    public required Node headerLose { get; init; }
    public required Label winTitle { get; init; }

    /// <summary>The earnings, the offer and the buttons, which arrive one after the other.</summary>
    public required IReadOnlyList<Node> animatedElements1Meta { get; init; }

    public required Label metaCoinsEarnedText { get; init; }
    public required Label metaGemsEarnedText { get; init; }
    public required ParticleSystem coinsPS { get; init; }
    public required ParticleSystem gemsPS { get; init; }
    public required Node bossCurrencyWrapper { get; init; }
    public required Label bossCoinsText { get; init; }
    public required Label bossGemsText { get; init; }

    public required MultiplierGauge wrapperMultiplierNormal { get; init; }
    public required Node multiplierCaption { get; init; }
    public required ReviveCountdown reviveInfoWrapper { get; init; }
    public required OstrelButton MainButton { get; init; }
    public required Label claimTitle { get; init; }
    public required Label ClaimMoneyCountTextMeta { get; init; }
    public required Label ClaimGemCountTextMeta { get; init; }
    public required Node adIcon { get; init; }
    public required OstrelButton reviveButton { get; init; }
    public required OstrelButton noThanksButton { get; init; }

    public required LeaderboardLayoutView LeaderboardLayoutView { get; init; }
    public required BalancePanel coinsUpperPanel { get; init; }
    public required BalancePanel gemsUpperPanelMeta { get; init; }
    public required Node coinsAnimationTarget { get; init; }
    public required Node gemsAnimationTarget { get; init; }
    public required LevelCompleteCoinsAnimation coinsAnimation { get; init; }
    public required LevelCompleteCoinsAnimation gemsAnimation { get; init; }

    private Label noThanksButtonText => noThanksButton.Get<Label>();

    private static LevelCompletedDialog Build(Node root)
    {
        var backdrop = root.Backdrop().Tinted(Color.White.WithAlpha(0));
        var showers = root.Box("Showers", Spot.Top(0, 80, 0));
        var phase1 = root.Box("Phase1", Spot.Fill());
        var won = EndScreenParts.WinHeader(phase1, Spot.Spread(0, 348, 0));
        var lost = EndScreenParts.LoseHeader(phase1, Spot.Spread(0, 348, 0));
        var earned = EndScreenParts.Earnings(phase1, Spot.Spread(0, 100, 880, 400));
        var boss = EndScreenParts.BossBonus(phase1, Spot.Spread(0, -150, 880, 116));
        var offer = phase1.Box("Offer", Spot.Spread(0, -310, 0));
        var gauge = MultiplierGauge.Build(offer, Spot.Sized(0));
        var caption = gauge.Node.Label("Caption", "Multiply your reward!", TextStyles.Number, Spot.Center(0, 145, 800, 70));
        var buttons = phase1.Box("Buttons", Spot.Spread(0, -590, 0));
        var claim = EndScreenParts.ClaimButton(buttons, Spot.Sized(680, 220));

        var dialog = new LevelCompletedDialog
        {
            backdrop = backdrop,
            wrapperPhase1 = phase1,
            headerWin = won.Node,
            winTitle = won.Title,
            headerLose = lost,
            animatedElements1Meta = [earned.Node, offer, buttons],
            metaCoinsEarnedText = earned.Coins,
            metaGemsEarnedText = earned.Gems,
            coinsPS = EndScreenParts.Shower(showers, "coin"),
            gemsPS = EndScreenParts.Shower(showers, "gem"),
            bossCurrencyWrapper = boss.Node,
            bossCoinsText = boss.Coins,
            bossGemsText = boss.Gems,
            wrapperMultiplierNormal = gauge,
            multiplierCaption = caption.Node,
            reviveInfoWrapper = ReviveCountdown.Build(offer, Spot.Center(0, -115, 880, 620)),
            MainButton = claim.Button,
            claimTitle = claim.Button.Label,
            adIcon = claim.Button.Icon.Node,
            ClaimMoneyCountTextMeta = claim.Coins,
            ClaimGemCountTextMeta = claim.Gems,

            // In the countdown's panel, which it has to stay in when a tall screen spreads the rest out.
            reviveButton = offer.VideoButton("ReviveButton", "REVIVE", Spot.Center(0, -275, 620, 170)).Inviting(),
            noThanksButton = buttons.TextButton("NoThanksButton", "No thanks", Spot.Center(0, -205, 420, 100)),
            LeaderboardLayoutView = LeaderboardLayoutView.Build(root),
            coinsUpperPanel = root.CoinsPanel(),
            gemsUpperPanelMeta = root.GemsPanel(),

            // Not the panels' own icons: they have no size yet, and so no place, when the flight takes aim.
            coinsAnimationTarget = root.Box("CoinsTarget", TopBar.CoinsSpot).Box("Icon", Spot.Left(15, 0, 0)),
            gemsAnimationTarget = root.Box("GemsTarget", TopBar.GemsSpot).Box("Icon", Spot.Left(15, 0, 0)),
            coinsAnimation = LevelCompleteCoinsAnimation.Build(root, Spot.Spread(-100, 80, 0)),
            gemsAnimation = LevelCompleteCoinsAnimation.Build(root, Spot.Spread(100, 80, 0), iconCount: 20),
        };
        dialog.MainButton.OnClick(dialog.XMoneyClicked);
        dialog.reviveButton.OnClick(dialog.ReviveClicked);
        dialog.noThanksButton.OnClick(dialog.NoThanksClicked);
        return dialog;
    }

    /// <summary>
    /// With no gauge to show and no video to watch, the button turns green and stays where it always is, in reach of the
    /// thumb, while the header and the earnings come down into the gauge's place, and the coins with them.
    /// </summary>
    private void CloseUpWithoutOffer()
    {
        const float GaugeRoom = 250;
        MainButton.Get<FatButton>().Color = ButtonColor.Green;
        foreach (var node in (Node[])[wrapperPhase1, coinsAnimation.Node, gemsAnimation.Node]) Spread(node, -GaugeRoom);
        Spread(MainButton.Node.Parent!, GaugeRoom);
    }

    /// <summary>Moves a node up by so many units of the reference screen, and by more on a taller one, as Spot.Spread.</summary>
    private static void Spread(Node node, float units)
    {
        var (rect, shift) = (node.Rect, Vector2.UnitY * units / Canvas.ReferenceSize.Y);
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin + shift, rect.AnchorMax + shift);
    }
}
