namespace CrateMarch;

public sealed partial class UIMgr
{
    public Node experienceButton { get; set; } = null!;

    private void RefreshExperienceButton() => experienceButton.Active = Storage.Meta_MeetsExperienceFeatureLevelRequirements;
}
