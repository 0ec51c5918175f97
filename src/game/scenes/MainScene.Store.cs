namespace CrateMarch;

public sealed partial class MainScene
{
    private void BuildStore()
    {
        Manager<ShopManager>();
        topBar.SettingsButton.OnClick(GameSettings.OpenSettingsDialog);

        var freeChest = menuUI.RoundButton("FreeChestButton", "chests/normal", Spot.TopRight(-98, -420, 150));
        freeChest.Node.Tag("Tag", "FREE", Spot.Bottom(0, 4, 140, 56)).Node.Parent!.Pulsing();
        uiMgr.freeChestButton = freeChest.OnClick(uiMgr.FreeChestButtonClicked).Node;

        AddStoreShortcut(topBar.Coins, TopBar.CoinsSpot);
        AddStoreShortcut(topBar.Gems, TopBar.GemsSpot);
    }

    /// <summary>The pills stay up in battle, so what takes the press is a part of the menu that lies under them.</summary>
    private void AddStoreShortcut(CurrencyPill pill, Spot spot)
    {
        var button = menuUI.Box($"{pill.Node.Name}Shortcut", spot).AsButton().OnClick(uiMgr.MetaMenuCurrencyClicked);
        button.ScaleCustomObject = pill.Node;
        uiMgr.BeforeMeta_DisableObjects.Add(button.Node);
    }
}
