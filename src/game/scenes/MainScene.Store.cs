namespace CrateMarch;

public sealed partial class MainScene
{
    private void BuildStore()
    {
        Manager<ShopManager>();
        topBar.SettingsButton.OnClick(GameSettings.OpenSettingsDialog);

        var freeChest = menuUI.RoundButton("FreeChestButton", "chests/normal", Spot.TopRight(-98, -420, 150));
        freeChest.Node.Tag("Tag", "FREE", Spot.Bottom(0, 4, 140, 56)).Node.Parent!.Pulsing();
        uiMgr.freeChestButton = freeChest.OnClick(uiMgr.OnShopButtonClicked).Node;
    }
}
