namespace CrateMarch;

/// <summary>
/// Teaches the menu board over two visits: buy, equip and fight; then buy twice, merge and equip. A step that the board cannot
/// offer is passed over.
/// </summary>
public sealed partial class MenuTutorialFirst : MenuTutorial<MenuTutorialFirst>
{
    private string _tutorialMessage = "";

    /// <summary>Stored by number.</summary>
    private enum Step { Buy, Equip, Battle, BuyFirstTwin, BuySecondTwin, MergeTwins, EquipMerged, Done }

    /// <summary>The stored step that means the tutorial is over.</summary>
    public const int LastStep = (int)Step.Done;

    private static Step State
    {
        get => (Step)Storage.MenuFirstTutorialState.Value;
        set => Storage.MenuFirstTutorialState.Value = (int)value;
    }

    /// <summary>
    /// The tutorial is about to ask for its first purchase: it has not moved past that step, and it is not held back by the
    /// first battle's tutorial, by its own pause or by the balancing bot, under which it shows nothing.
    /// </summary>
    public static bool BeginsWithFirstStep => State == Step.Buy && !IsHeldBack;

    private static bool IsHeldBack =>
        Storage.TutorialEnabled.Value || !Storage.MenuFirstTutorialEnabled.Value || GMgr.DebugDisableMenuTutorial;

    public void StartTutorial() => AdvanceTutorial();

    /// <summary>Restores the menu, and sets up the stored step.</summary>
    public void AdvanceTutorial()
    {
        RestoreMenu();
        if (State >= Step.Done)
        {
            Storage.MenuFirstTutorialEnabled.Value = Node.Active = false;
            return;
        }
        if (IsHeldBack) return;
        if (WaitsForBoard()) return;

        switch (State)
        {
            case Step.Buy or Step.BuyFirstTwin or Step.BuySecondTwin: AskToBuy(); break;
            case Step.Equip: AskToEquip(); break;
            case Step.Battle: AskToFight(); break;
            case Step.MergeTwins: AskToMergeTwins(); break;
            case Step.EquipMerged: AskToEquipMerged(); break;
        }
    }

    /// <summary>Toasts the hint of the latest merge step.</summary>
    public void GetTutorialMessage()
    {
        if (!string.IsNullOrWhiteSpace(_tutorialMessage)) ScreenTextAnimation.Animate(_tutorialMessage);
    }

    protected override void Resume() => AdvanceTutorial();

    protected override void Unlisten()
    {
        MenuBuyCube.CubePurchased.Unlisten(OnCubeBought);
        MenuView.OnGameStart.Unlisten(OnBattleStarted);
        MenuDragDrop.MergedIntoEqLane.Unlisten(EndStep);
        MenuDragDrop.MergedEvent.Unlisten(OnTwinsMerged);
    }

    private void EndStep()
    {
        State++;
        AdvanceTutorial();
    }

    private void AskToBuy()
    {
        if (!MenuSlots.Instance.HasAvailableSlots(1))
        {
            EndStep();
            return;
        }

        BeginStep("Buy a cube");
        Spotlight.ShowPress(Spotlight.BuyButton);
        MenuBuyCube.CubePurchased.Listen(this, OnCubeBought);
        if (!MenuBuyCube.CanBuyUpgrade()) Storage.CurrencyMain += MenuBuyCube.GetCubeCost();
    }

    private void OnCubeBought(MenuCube cube) => EndStep();

    private void AskToFight()
    {
        BeginStep("Start battle");
        Spotlight.ShowPress(Spotlight.BattleButton);
        MenuView.OnGameStart.Listen(this, OnBattleStarted);
    }

    /// <summary>The tutorial rests until the next level wakes it.</summary>
    private void OnBattleStarted()
    {
        Storage.MenuFirstTutorialEnabled.Value = false;
        EndStep();
    }
}
