/*
 * Moves between menu and battle by changing camera priorities and switching whole groups of nodes.
 * Initialize subscribes ShowMenu to the level-loaded signal, so it must run before the first load
 * that should show the menu. StartGame leaves in two stages: it marks the menu as gone and
 * announces the request itself, while the visible change and the handover of the army wait in
 * BeginBattle until the SDK allows play.
 */
namespace CrateMarch;

/// <summary>Switches between the menu, which is shown over every newly loaded level, and the battle on that level.</summary>
public sealed class MenuView : Component
{
    private const int LivePriority = 10;

    public static Signal OnMenuViewShown { get; } = new();

    /// <summary>The player asked for the battle. It may still be waiting for the network.</summary>
    public static Signal OnGameStart { get; } = new();

    /// <summary>The battle has begun, and the army has been handed over to it.</summary>
    public static Signal OnGameStartedFully { get; } = new();

    // The level's banner waits for the dialogs to close.
    public static bool BonusLevelUIPending { get; set; }
    public static bool BossLevelUIPending { get; set; }

    public required Node WhiteFloorDecal { get; init; }
    public required VirtualCamera GameCamera { get; init; }
    public required VirtualCamera MenuCamera { get; init; }

    /// <summary>The menu's view once the meta-game is unlocked.</summary>
    public required VirtualCamera NewMenuCamera { get; init; }

    public Node? Menu { get; init; }
    public required Node NewUI { get; init; }
    public required Node NewGameUI { get; init; }
    public required Node NewMenuUI { get; init; }
    public required Node gameEquippedCubesPanel { get; init; }
    /// <summary>
    /// Present sets these only when it runs, so a node added later keeps its own state until the
    /// next switch.
    /// </summary>
    public List<Node> MenuOnlyObjects { get; } = [];

    public bool IsMenuShown { get; private set; }

    public void Initialize()
    {
        NewUI.Active = true;
        if (GMgr.DebugDisableTutorial) Storage.TutorialEnabled.Value = false;
        GMgr.OnLevelLoaded.Listen(this, ShowMenu);
    }

    public void ShowMenu()
    {
        IsMenuShown = true;
        gameEquippedCubesPanel.Active = GMgr.IsAfterMeta();
        Present(menu: true);
        // The stored total counts from zero, so 0 is shown as "Level 1".
        UIMgr.Instance.InMenuUILevelText.Text = $"Level {Storage.LevelTotal.Value + 1}";
        MenuSlots.Instance.TryEnablingFaceLiftMenu();
        OnMenuViewShown.Raise();
    }

    public void StartGame()
    {
        IsMenuShown = false;
        Sdk.HideCrossPromotion();
        Sdk.WhenPlayAllowed(BeginBattle);
        OnGameStart.Raise();
        AnnounceLevel();
    }

    /// <summary>
    /// The bonus test comes first, so a level that is also a boss level gets only the bonus banner.
    /// Under an open dialog no banner plays; only its pending flag is set.
    /// </summary>
    private static void AnnounceLevel()
    {
        bool covered = DialogMgr.Instance.AreThereActiveDialogs;
        if (GMgr.IsBonusLevel)
        {
            if (covered) BonusLevelUIPending = true;
            else UIMgr.Instance.BonusLevelUI.StartAnimation();
        }
        else if (GMgr.IsBossLevel())
        {
            if (covered) BossLevelUIPending = true;
            else UIMgr.Instance.BossLevelUI.StartAnimation();
        }
    }

    private void BeginBattle()
    {
        Present(menu: false);
        // Raised before the handover, so listeners that need the army's values belong on
        // OnGameStartedFully instead.
        GMgr.GameStarted.Raise();
        if (GMgr.IsAfterMeta()) HandOverArmy();
        OnGameStartedFully.Raise();
    }

    /// <summary>
    /// Pairs by index: merge cube 0 takes the value of equipment slot 0, and so on, so both must
    /// keep the same column order.
    /// </summary>
    private static void HandOverArmy()
    {
        foreach (var (column, cube) in LevelLoader.Instance.MergeCubes.Index())
        {
            cube.PlayerCube.Initialize(MenuSlots.Instance.GetEquipment(column).Value);
        }
        PerkMgr.Instance.TakeLevelsFrom(MenuSlots.CubesIn(MenuSlots.Instance._specialEquipmentSlots));
    }

    private void Present(bool menu)
    {
        // The live camera gets 10 and the others 0: GameCamera in battle, and in the menu the one
        // that matches the meta state.
        GameCamera.Priority = menu ? 0 : LivePriority;
        MenuCamera.Priority = menu && GMgr.IsBeforeMeta() ? LivePriority : 0;
        NewMenuCamera.Priority = menu && GMgr.IsAfterMeta() ? LivePriority : 0;
        NewGameUI.Active = WhiteFloorDecal.Active = !menu;
        NewMenuUI.Active = menu;
        foreach (var menuOnly in MenuOnlyObjects) menuOnly.Active = menu;
    }
}
