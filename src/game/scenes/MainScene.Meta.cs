/*
 * Creates the managers for quests, experience and the shop, and ties the menu's shortcut buttons
 * to uiMgr. One MenuShortcuts, built over menuUI and topBar, supplies the controls to all three
 * wiring steps. Each step attaches uiMgr's handlers and stores the nodes there, so uiMgr, menuUI
 * and topBar must be set beforehand.
 */
namespace CrateMarch;

// Quests, experience, the store and the wheel, and the menu's buttons that lead to them.
public sealed partial class MainScene
{
    private void BuildMeta()
    {
        var shortcuts = new MenuShortcuts(menuUI, topBar);
        WireProgress(shortcuts);
        WireStore(shortcuts);
        WireWheel(shortcuts);
    }

    private void WireProgress(MenuShortcuts shortcuts)
    {
        Manager<QuestManager>();
        uiMgr.questsButton = shortcuts.Quests.OnClick(uiMgr.QuestsButtonClicked).Node;
        uiMgr.questsButtonExclamationMark = shortcuts.QuestsMark;

        // The manager and the click handler below work on the same ExperienceButton.
        Manager(new ExperienceMgr(shortcuts.Experience));
        uiMgr.experienceButton = shortcuts.Experience.Button.OnClick(uiMgr.OnExperiencePanelButtonClicked).Node;
        uiMgr.experienceAnimationTarget = uiMgr.experienceButton;
    }

    private void WireStore(MenuShortcuts shortcuts)
    {
        Manager<ShopManager>();
        uiMgr.freeChestButton = shortcuts.FreeChest.OnClick(uiMgr.FreeChestButtonClicked).Node;
        foreach (var button in shortcuts.Currencies)
        {
            // OnClick's result still leads to the node, so one expression both wires the button
            // and lists it.
            uiMgr.BeforeMeta_DisableObjects.Add(button.OnClick(uiMgr.MetaMenuCurrencyClicked).Node);
        }
    }

    private void WireWheel(MenuShortcuts shortcuts)
    {
        uiMgr.spinwheelButton = shortcuts.Wheel.OnClick(uiMgr.SpinwheelButtonClicked).Node;
        uiMgr.spinWheelWrapperNormal = shortcuts.WheelCaption;
        uiMgr.spinWheelWrapperFree = shortcuts.WheelIsFree;
    }
}
