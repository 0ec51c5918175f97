namespace CrateMarch;

// When the first menu tutorial runs.
public sealed partial class UIMgr
{
    public MenuTutorialFirst MenuTutorialFirst { get; set; } = null!;

    public void CheckMetaTutorial()
    {
        if (Storage.IsTutorialFirst)
        {
            // The menu board's economy starts from nothing, whatever the first battles paid.
            Storage.CurrencyMain = 0;
            Storage.CurrencyGem = 0;
            MenuTutorialFirst.Node.Active = true;
            MenuTutorialFirst.StartTutorial();
        }
        else if (Storage.IsTutorialSecond)
        {
            MenuTutorialFirst.Node.Active = Storage.MenuFirstTutorialEnabled.Value = true;
            MenuTutorialFirst.AdvanceTutorial();
        }
    }
}
