/*
 * Drives the store from the menu button through browsing, paying, explanations and amounts, and
 * adds the bundle offer and the settings. Each method starts from a level 12 save whose coins,
 * gems, keys and switches decide which tiles and prices appear. Tiles are pressed by their
 * StoreEntryType, while dialogs are answered by button name. Where a choice depends on the save or
 * on the look, the loop starts a new game for each case.
 */
namespace CrateMarch.Workbench;

/// <summary>The store, its dialogs, the bundle offer and the settings.</summary>
public static class Store
{
    [Shot]
    public static void List(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(12).WithCoins(12_400).WithGems(860));
        game.Wait(2);
        studio.Snap("store-menu-button");
        game.Press("FreeChestButton");
        game.Wait(0.6f);
        studio.Snap("store-hint");
        game.Wait(2);
        // The position runs from 1 at the top of the list to 0 at the bottom.
        foreach (var (name, position) in new[] { ("top", 1), ("unlocks", 0.68f), ("chests", 0.45f), ("packs", 0) })
        {
            game.StoreList.NormalizedPosition = position;
            // One frame lets the list move to the new position before the picture.
            game.Step();
            studio.Snap($"store-{name}");
        }

        game.PressTile(StoreEntryType.Gems2);
        game.Wait(0.5f);
        studio.Snap("store-paying");
        // The purchase stays pending until this call, which is why the paying state can be
        // pictured first.
        game.ConfirmPurchase();
        game.Wait(0.6f);
        studio.Snap("store-paid");
    }

    [Shot]
    public static void WithoutUnlockBundles(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(12).WithSwitch("DiscountOffers", on: false).WithKeys(normal: 3, epic: 12));
        game.OpenStore();
        studio.Snap("store-keys");
        // Done after the first picture, which needs the keys. With the keys gone and the daily
        // item used up, the chest tile has to show another way to open it.
        Storage.Meta_SpecialChestKeys.Value = 0;
        OstrelTimeManager.Instance.DailyItem_SpecialChest.Consume(1);
        game.PressTile(StoreEntryType.BunchOfChests);
        // The list returns to the top, so the chosen tiles are in view whatever the press did to
        // the scroll.
        game.StoreList.NormalizedPosition = 1;
        game.Wait(0.5f);
        studio.Snap("store-video-and-too-few-gems");
    }

    [Shot]
    public static void Explanations(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(12));
        game.OpenStore();
        foreach (var (name, tile) in new[]
        {
            ("normal", StoreEntryType.SpecialChest), ("epic", StoreEntryType.EpicChest),
            ("bunch", StoreEntryType.BunchOfChests), ("unlocks", StoreEntryType.UnlockAllBundle),
        })
        {
            game.PressTileInfo(tile);
            game.Wait(1.5f);
            studio.Snap($"store-info-{name}");
            // Closes the explanation so that the next tile can be reached.
            game.Press("OkButton");
            game.Wait(0.2f);
        }
    }

    [Shot]
    public static void HowMany(Studio studio)
    {
        // Gems are the same in both games, so the number of epic keys alone, 0 or 18, makes the
        // difference between the pictures.
        foreach (var (name, keys) in new[] { ("gems", 0), ("keys", 18) })
        {
            var game = studio.Start(save => save.AtLevel(12).WithGems(1300).WithKeys(epic: keys));
            game.OpenStore();
            game.PressTile(StoreEntryType.EpicChest);
            game.Wait(0.6f);
            studio.Snap($"store-how-many-{name}");
        }
    }

    [Shot]
    public static void Offer(Studio studio)
    {
        foreach (var (name, dark) in new[] { ("light", false), ("dark", true) })
        {
            var game = studio.Start(save => save.AtLevel(12));
            // The callback is empty because nothing has to follow the offer here.
            IAPBundleOfferDialog.OfferIfDue(dark, then: () => { });
            game.Wait(4.2f);
            studio.Snap($"store-offer-{name}");
        }
    }

    [Shot]
    public static void Settings(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(12));
        game.Press("SettingsButton");
        // Pressed before the picture so that it shows a toggle that has been changed.
        game.Press("VibrationToggle");
        game.Wait(0.5f);
        studio.Snap("settings");
    }
}
