namespace CrateMarch;

/// <summary>The balances and the settings button along the top of the screen. Its left third is free for the features.</summary>
public sealed class TopBar(CanvasGroup backing) : Component
{
    public static readonly Spot CoinsSpot = Spot.TopRight(-595, -85, 250, 76);
    public static readonly Spot GemsSpot = Spot.TopRight(-290, -85, 250, 76);

    public required CurrencyPill Coins { get; init; }
    public required CurrencyPill Gems { get; init; }
    public required OstrelButton SettingsButton { get; init; }

    public static TopBar Build(Node canvas)
    {
        var bar = canvas.Box("TopBar", Spot.Across(Anchor.Top, -Kit.TopBarHeight / 2, Kit.TopBarHeight));
        var backing = bar.Blocker("Backing", Spot.Fill(), Palette.Panel.Darker(0.3f)).Node;
        backing.Blocker("Edge", Spot.Across(Anchor.Bottom, 11, 6), Palette.Panel.Lighter(0.2f));
        backing.Blocker("Outline", Spot.Across(Anchor.Bottom, 4, 8), Palette.Ink);

        return bar.Add(new TopBar(backing.Add<CanvasGroup>())
        {
            Coins = bar.BalancePill("Coins", "icons/coin", CoinsSpot),
            Gems = bar.BalancePill("Gems", "icons/gem", GemsSpot),
            SettingsButton = bar.RoundButton("SettingsButton", "icons/settings", Spot.TopRight(-82, -85, 116)),
        });
    }

    /// <summary>A pill over the bar's coins, for a dialog whose backdrop hides the bar.</summary>
    public static void RepeatCoins(Node parent, string name) =>
        parent.Pill(name, "icons/coin", CoinsSpot).Value.Node.Add(new RepeatedBalance(() => UIMgr.Instance.coinsText));

    /// <inheritdoc cref="RepeatCoins"/>
    public static void RepeatGems(Node parent, string name) =>
        parent.Pill(name, "icons/gem", GemsSpot).Value.Node.Add(new RepeatedBalance(() => UIMgr.Instance.gemsText));

    /// <summary>Above a page the bar is solid, since the scene would otherwise show through.</summary>
    protected override void LateFrame()
    {
        backing.BlocksRaycasts = Page.IsAnyShown;
        backing.Alpha = Maths.MoveTowards(backing.Alpha, Page.IsAnyShown ? 1 : 0, Clock.UnscaledDelta * 10);
    }

    protected override void Created() => backing.Alpha = 0;
}

/// <summary>Repeats one of the top bar's balances as it is written, roll-ups and all.</summary>
public sealed class RepeatedBalance(Func<Label> original) : Component
{
    protected override void LateFrame() => Get<Label>().Text = original().Text;
}
