/*
 * Keeps one tab's lock, attention mark and pose in step with the game, and passes presses on to
 * the panel. The panel calls Initialize once, then EnableButton on the current tab and
 * DisableButton on the others whenever it switches. UpdateUI works out the lock and the marks anew
 * when a level loads, and for the shop also when gems or the free chest change. OnClick relies on
 * the lock state that UpdateUI last stored.
 */
namespace CrateMarch;

public enum ButtonType { Main, Backpack, Shop, Cubes, Leaderboard }

/// <summary>One tab of the <see cref="BottomPanel"/>: whether it is open yet, and whether something waits behind it.</summary>
public sealed class BottomPanelButton : Component
{
    private const int GemsWorthAVisit = 250;
    private const float Rise = 36;
    private const float RiseTime = 0.2f;

    private BottomPanel _panel = null!;

    public required ButtonType ButtonType { get; init; }
    public required Image _bgImage { get; init; }
    public required Node _exclamationMark { get; init; }
    public required Node wrapperLocked { get; init; }
    public required Node wrapperUnlocked { get; init; }
    public required Label TitleLocked { get; init; }
    public required Label TitleUnlocked { get; init; }

    /// <summary>Its parent grows while the tab is current, so the icon itself is free to be shaken.</summary>
    public required Node Icon { get; init; }

    public bool IsUnlocked { get; private set; }

    private static DailyItemProperty FreeChest => OstrelTimeManager.Instance.DailyItem_SpecialChest;

    private bool IsComingSoon => ButtonType == ButtonType.Leaderboard && !RemoteConfigsLoader.LeagueConfig.IsEnabled;

    /// <summary>The level counter from which it is open.</summary>
    private int UnlockLevel => ButtonType switch
    {
        ButtonType.Backpack => Storage.Meta_BackpackRequiredLevel,
        ButtonType.Shop => Storage.Meta_ShopRequiredLevel,
        ButtonType.Cubes => MenuSlots.GetSlotUnlockLevel(0),
        ButtonType.Leaderboard when !IsComingSoon => Storage.Meta_LeaderboardRequiredLevel,
        _ => 0,
    };

    /// <summary>
    /// Must come before the first pose, which reads its sprites and widths from the panel.
    /// </summary>
    public void Initialize(BottomPanel panel)
    {
        _panel = panel;
        _exclamationMark.Active = false;
    }

    public void EnableButton() => Pose(_panel.ActiveSprite, _panel.ActiveWidth, Rise, iconScale: 1.4f);

    public void DisableButton() => Pose(_panel.InactiveSprite, _panel.InactiveWidth, rise: 0, iconScale: 1);

    public void UpdateUI()
    {
        IsUnlocked = Storage.LevelTotal.Value >= UnlockLevel || RemoteConfigsLoader.appReviewConfiguration.IsEnabled;
        (wrapperLocked.Active, wrapperUnlocked.Active) = (!IsUnlocked, IsUnlocked);
        // The counter starts at zero while players count from one: a required level of 4 reads
        // "Level 5".
        TitleLocked.Text = $"Level {UnlockLevel + 1}";

        if (ButtonType == ButtonType.Shop)
        {
            _exclamationMark.Active = IsUnlocked && (Storage.HasGems(GemsWorthAVisit) || FreeChest.HasRemainingItems);
        }
        // The backpack's mark is left alone here, as the panel clears it when that tab is entered.
        if (ButtonType == ButtonType.Leaderboard) _exclamationMark.Active = LeagueDialog.IsPromotionAvailable;
    }

    public void OnClick()
    {
        // This has to be asked first: a tab that is coming soon has an unlock level of 0, so it
        // would pass as unlocked and be switched to.
        if (IsComingSoon) ScreenTextAnimation.Animate("Coming soon!");
        else if (!IsUnlocked) ScreenTextAnimation.Animate("Locked!");
        else _panel.SwitchTo(this);
    }

    protected override void Created()
    {
        GMgr.OnLevelLoaded.Listen(this, UpdateUI);
        if (ButtonType != ButtonType.Shop) return;
        FreeChest.OnStateChanged.Listen(this, UpdateUI);
        Storage.OnCurrencyGemChanged.Listen(this, UpdateUI);
    }

    protected override void FirstFrame()
    {
        if (IsComingSoon) TitleUnlocked.Text = "Coming soon!";
    }

    private void Pose(Sprite background, float width, float rise, float iconScale)
    {
        _bgImage.Sprite = background;
        Node.Rect.SetWidth(width);

        var (plate, holder) = (_bgImage.Node, Icon.Parent!);
        // A quick second switch can arrive within the 0.2 s, and the old tweens would pull against
        // the new ones.
        plate.KillTweens();
        holder.KillTweens();
        plate.TweenAnchoredY(rise, RiseTime).Ease(Easing.OutBack);
        holder.TweenScale(iconScale, RiseTime).Ease(Easing.OutBack);
    }
}
