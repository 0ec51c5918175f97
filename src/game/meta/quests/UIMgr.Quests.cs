/*
 * Opens the quest dialog from its button, and sets the button and its exclamation mark from unlock
 * state and unclaimed quests.
 */
namespace CrateMarch;

public sealed partial class UIMgr
{
    public Node questsButton { get; set; } = null!;
    public Node questsButtonExclamationMark { get; set; } = null!;

    public void QuestsButtonClicked() => MissionDialog.Open();

    public void RefreshQuestsButton()
    {
        questsButton.Active = GMgr.MeetsQuestsRequirements;
        questsButtonExclamationMark.Active = QuestManager.Instance.IsQuestFinishedNotClaimed();
    }
}
