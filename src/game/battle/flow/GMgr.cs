/*
 * Holds the state that a battle's steps share, and ties them to the events of the turn and the
 * level. Created notes the board's default positions and subscribes before FirstFrame calls
 * LoadLevel, which raises LevelUnloading at once and restores those positions later. From then on
 * the events drive it: both ends of a turn lead to the win check, and an unload cancels the
 * satisfying finish.
 */
namespace CrateMarch;

/// <summary>The battle flow manager: the state of the battle in progress, and the events through which its parts talk.</summary>
public sealed partial class GMgr : ComponentSingleton<GMgr>
{
    private long moneyEarnedThisRound;
    private long gemsEarnedThisRound;

    public static bool DebugForceRandomCubesSpawn { get; set; }
    public static bool DebugDisableTutorial { get; set; }
    public static bool DebugDisableMenuTutorial { get; set; }
    public static bool DebugDisableSpecialMenuTutorial { get; set; }
    public static bool DebugUnlockSpecialSlots { get; set; }
    public static bool MoreCubesEnabled { get; set; }

    /// <summary>Coins of this battle that have not been credited yet.</summary>
    public static long MoneyEarnedThisRound
    {
        get => Instance.moneyEarnedThisRound;
        set
        {
            // Stored before the event, so a listener that reads the property gets the new sum.
            // Every assignment raises it, even LoadLevel's reset of a sum that is already 0.
            Instance.moneyEarnedThisRound = value;
            MoneyEarnedChangedEvent.Raise();
        }
    }

    public static long GemsEarnedThisRound
    {
        get => Instance.gemsEarnedThisRound;
        set
        {
            Instance.gemsEarnedThisRound = value;
            GemsEarnedChangedEvent.Raise();
        }
    }

    public required Camera MainCamera { get; init; }
    public required VirtualCamera GameCamera { get; init; }
    public required VirtualCamera SatisfyingFinishTransitionCamera { get; init; }
    public required Node satLevelFinishCameraTarget { get; init; }
    public required Node slotsParent { get; init; }
    public required CubeSpawner cubeSpawner { get; init; }
    public required UnitsMgr UnitsMgr { get; init; }
    public required MenuView menuView { get; init; }
    public required MenuSlots menuSlots { get; init; }
    public required Backpack Backpack { get; init; }
    public required Node RotateButton { get; init; }
    public required Node RotateButtonTutorial { get; init; }
    public required Piece ForcedCubeRotationTutorial { get; init; }

    /// <summary>While set, a placed piece starts no turn.</summary>
    public bool DebugStopGame { get; set; }

    public int CubesBrokenThisRound { get; set; }

    protected override void Created()
    {
        base.Created();
        if (Storage.FirstAppLaunch.Value)
        {
            Storage.FirstAppLaunch.Value = false;
            Storage.UpdateAppCameBackTime();
        }
        if (DeveloperTools.DebugMode)
        {
            Sdk.LogEnabled = true;
            // The bot option turns the tutorials off only in debug mode.
            if (Game.Options.Bot) DebugDisableSpecialMenuTutorial = DebugDisableTutorial = DebugDisableMenuTutorial = true;
        }

        MenuView.OnGameStart.Listen(this, OnGameStart);
        GameStarted.Listen(this, OnGameStarted);
        AfterTurnFinished.Listen(this, OnAfterTurnFinished);
        BeforeTurnFinished.Listen(this, OnBeforeTurnFinished);
        // A restart raises this twice, in RestartLevel and again in LoadLevel, so the handler must
        // bear a call with nothing left to cancel.
        LevelUnloading.Listen(this, CancelSatisfyingFinish);
        ListenToPublisher();

        (slotsParentDefaultPos, cubeSpawnerDefaultPos) = (slotsParent.Position, cubeSpawner.Position);
        menuView.Initialize();
        menuSlots.Initialize();
        Backpack.Initialize();
    }

    protected override void FirstFrame()
    {
        LoadLevel();
        OnApplicationCameBack();
    }

    private void ListenToPublisher()
    {
        // Coming back online sets the scale to 1, whatever it was before the loss.
        Sdk.RegisterOfflineGuard(onLost: () => Clock.Scale = 0, onBack: () => Clock.Scale = 1);
        Sdk.WhenInitialized(this, () =>
        {
            DrovikInitialized = true;
            Sdk.ShowBanner();
        });
    }

    private void OnGameStarted()
    {
        // Sends the counter from zero, as BookWin does: the level shown as "Level 1" goes out as
        // "0". A battle begun before the SDK is ready goes unreported.
        if (DrovikInitialized) Sdk.GameStarted($"{Storage.LevelTotal.Value}");
    }
}
