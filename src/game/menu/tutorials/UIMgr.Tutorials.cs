namespace CrateMarch;

// When the first menu tutorial runs.
public sealed partial class UIMgr
{
    public MenuTutorialFirst MenuTutorialFirst { get; set; } = null!;

    public void CheckMetaTutorial()
    {
        if (Storage.IsTutorialFirst)
        {
            // The menu board's economy starts from nothing, whatever the first battles paid. Once the first step is done, what
            // the player earns or buys is theirs, through every later load of this level and every start at it.
            if (MenuTutorialFirst.IsAtFirstStep)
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
