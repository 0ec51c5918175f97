namespace CrateMarch;

// When the first menu tutorial runs.
public sealed partial class UIMgr
{
    public MenuTutorialFirst MenuTutorialFirst { get; set; } = null!;

    public void CheckMetaTutorial()
    {
        if (Storage.IsTutorialFirst)
        {
            // The menu board's economy starts from nothing, whatever the first battles paid, where the tutorial teaches it. Once
            // the first step is done, or where no step is shown, what is earned or bought is kept through every later load of
            // this level and every start at it.
            if (MenuTutorialFirst.BeginsWithFirstStep)
            {
                Storage.CurrencyMain = 0;
                Storage.CurrencyGem = 0;
            }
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
