namespace CrateMarch.Driver;

public sealed partial class TestGame
{
    /// <summary>The chest dialog that is showing.</summary>
    public OpenChestDialog ChestDialog => Shown(nameof(OpenChestDialog)).Last().Get<OpenChestDialog>();

    /// <summary>Presses through the chest dialog that is showing, or about to, until it has closed.</summary>
    public IReadOnlyList<RewardItem> ClaimChests()
    {
        Press("OpenButtonHolder/OpenButton");
        var dialog = ChestDialog;
        for (int i = 0; i < dialog.rewards.Count && dialog.rewards.Count > 1; i++) Press("ContinueButtonHolder/ContinueButton");
        Press("ClaimButtonHolder/ClaimButton");
        WaitUntil(() => !dialog.Exists());
        return dialog.rewards;
    }
}
