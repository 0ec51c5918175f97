/*
 * Puts the quests and experience buttons at the top left of menuUI and adds a manager for each,
 * handing their nodes to uiMgr.
 */
namespace CrateMarch;

public sealed partial class MainScene
{
    private void BuildProgress()
    {
        Manager<QuestManager>();
        var quests = menuUI.RoundButton("QuestsButton", "icons/quests", Spot.TopLeft(98, -615, 150), "Quests");
        uiMgr.questsButton = quests.OnClick(uiMgr.QuestsButtonClicked).Node;
        uiMgr.questsButtonExclamationMark = quests.Node.AttentionDot("ExclamationMark");

        var experience = new ExperienceButton(menuUI, Spot.TopLeft(98, -420, 150));
        Manager(new ExperienceMgr(experience));
        experience.Button.OnClick(uiMgr.OnExperiencePanelButtonClicked);
        // One node serves as both the button and the animation's target.
        uiMgr.experienceButton = uiMgr.experienceAnimationTarget = experience.Button.Node;
    }
}
