/*
 * Builds the bottom panel and points uiMgr's key, trophy and league references at its buttons.
 * BuildMenuView must have set menuCamp and menuView before this.
 */
namespace CrateMarch;

public sealed partial class MainScene
{
    private BottomPanel bottomPanel = null!;

    private void BuildTabs()
    {
        bottomPanel = Manager(TabBar.Build(dialogs, menuCamp.Backpack));
        menuView.MenuOnlyObjects.Add(bottomPanel.wrapper);
        uiMgr.normalKeysAnimationTarget = uiMgr.epicKeysAnimationTarget = bottomPanel.ShopButton.Icon;
        uiMgr.trophiesAnimationTarget = bottomPanel.LeaderboardButton.Icon;
        uiMgr.LeagueExclamationMark = bottomPanel.LeaderboardButton._exclamationMark;
    }
}
