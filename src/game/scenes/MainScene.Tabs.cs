namespace CrateMarch;

public sealed partial class MainScene
{
    private void BuildTabs()
    {
        var place = tabBar.Box("BackpackPlace", Spot.Bottom(0, Kit.TabBarHeight / 2, 150));
        menuView.MenuOnlyObjects.Add(place);
        var backpack = place.RoundButton("BackpackButton", "icons/backpack", Spot.Sized(150));
        var mark = backpack.Node.AttentionDot().Hidden();
        backpack.OnClick(menuCamp.Backpack.ToggleBackpack).OnClick(() => mark.Active = false);
        GMgr.OnLevelLoaded.Listen(backpack, () => backpack.Node.Active = Storage.Meta_MeetsBackpackRequirements);
        Manager(new BottomPanel { backpackIcon = backpack.Node.Children[0], backpackExclamationMark = mark });
    }
}
