namespace CrateMarch;

/// <summary>The menu's tab bar. It lies among the dialogs: above a tab's own page, and below every other.</summary>
public sealed partial class BottomPanel : ComponentSingleton<BottomPanel>
{
    /// <summary>The dialog that the current tab has opened.</summary>
    private BaseDialog? page;

    /// <summary>From left to right.</summary>
    public IReadOnlyList<BottomPanelButton> Buttons =>
        field ??= [ShopButton, CubesButton, MainButton, BackpackButton, LeaderboardButton];

    public required BottomPanelButton ShopButton { get; init; }
    public required BottomPanelButton CubesButton { get; init; }
    public required BottomPanelButton MainButton { get; init; }
    public required BottomPanelButton BackpackButton { get; init; }
    public required BottomPanelButton LeaderboardButton { get; init; }

    public required Sprite InactiveSprite { get; init; }
    public required Sprite ActiveSprite { get; init; }
    public required float InactiveWidth { get; init; }
    public required float ActiveWidth { get; init; }

    public required Backpack Backpack { get; init; }
    public required Node wrapper { get; init; }

    public BottomPanelButton currentButton { get; private set; } = null!;

    /// <summary>Shows a tab as the current one.</summary>
    public void OnButtonClicked(BottomPanelButton button)
    {
        currentButton = button;
        foreach (var tab in Buttons)
        {
            if (tab == button) tab.EnableButton();
            else tab.DisableButton();
        }
    }

    /// <summary>A tab's page covers the menu, and only the bar leads back.</summary>
    public bool HasPage => page.Exists();

    /// <summary>Whether the bar opened this dialog, and so offers the way out of it.</summary>
    public bool IsPage(BaseDialog dialog) => page == dialog;

    public void Focus() => wrapper.BringToFront();

    /// <summary>Nothing but the bar ever lies below the dialogs' dim.</summary>
    public void Unfocus() => wrapper.SendToBack();

    /// <summary>Leaves the current tab for another.</summary>
    internal void SwitchTo(BottomPanelButton tab)
    {
        if (tab == currentButton) return;
        if (currentButton == BackpackButton) Backpack.CloseBackpack();
        if (page.Exists()) DialogMgr.Instance.CloseAllDialogs();

        page = Enter(tab.ButtonType);
        if (page is null) Unfocus();
        else Focus();
        OnButtonClicked(tab);
    }

    protected override void Created()
    {
        base.Created();

        // A page comes a step after its tab, and a quick second press may reach the battle button still below it; the bar,
        // the page's only way out, is hidden in a battle.
        MenuView.OnGameStart.Listen(this, () =>
        {
            if (HasPage) SwitchTo(MainButton);
        });
    }

    protected override void FirstFrame()
    {
        foreach (var tab in Buttons) tab.Initialize(this);
        SwitchTo(MainButton);
    }

    /// <summary>
    /// However a page came to be closed, the bar does not go on showing its tab. A page that had to wait its turn is brought
    /// to the front when it is shown at last, and the bar goes back over it.
    /// </summary>
    protected override void LateFrame()
    {
        if (page is not null && !page.Exists()) SwitchTo(MainButton);
        else if (page is { IsActive: true } && page.Node.SiblingIndex > wrapper.SiblingIndex) wrapper.SiblingIndex = page.Node.SiblingIndex;
    }

    private BaseDialog? Enter(ButtonType tab)
    {
        switch (tab)
        {
            case ButtonType.Backpack:
                backpackExclamationMark.Active = false;
                Backpack.OpenBackpack();
                return null;
            case ButtonType.Shop:
                var store = DialogMgr.Show<IAPStoreDialog>();
                store.Initialize();
                return store;
            case ButtonType.Cubes:
                return DialogMgr.Show<MyCubesDialog>();
            case ButtonType.Leaderboard:
                return LeagueDialog.Open();
            default:
                return null;
        }
    }
}
