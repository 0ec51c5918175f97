/*
 * Opens the reward road from the menu, fills it once it is shown and ends the button's golden
 * look, and hides the button until the experience feature's level requirements are met.
 */
namespace CrateMarch;

public sealed partial class UIMgr
{
    public Node experienceButton { get; set; } = null!;

    public void OnExperiencePanelButtonClicked()
    {
        DialogMgr.Show<PlayerExpRewardsDialog>().Initialize();
        ExperienceMgr.Instance.ResetButton();
    }

    private void RefreshExperienceButton() => experienceButton.Active = Storage.Meta_MeetsExperienceFeatureLevelRequirements;
}
