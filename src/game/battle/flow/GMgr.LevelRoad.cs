namespace CrateMarch;

// From the call for a level to a board that is ready for the battle.
public sealed partial class GMgr
{
    /// <summary>How long the loading overlay takes to cover the screen.</summary>
    public const float CoverTime = 0.3f;

    private const int RotationTutorialLevel = 2;

    private static LevelScope? scope;

    private Vector3 slotsParentDefaultPos;
    private Vector3 cubeSpawnerDefaultPos;
    private bool isFirstLoad = true;

    /// <summary>Start on this whatever must end with the level.</summary>
    public static LevelScope LevelScope => scope.Exists() ? scope : scope = LevelScope.Open();

    public static bool BonusLevelLoaded { get; private set; }

    /// <summary>Still true of the level on the board after its win has moved the counter on.</summary>
    public bool WasBossLevel { get; private set; }

    /// <summary>The last level has been let go of, and the next is not ready yet.</summary>
    public bool IsLoading { get; private set; } = true;

    public void LoadLevel()
    {
        UnloadLevel();

        int level = Storage.LevelTotal.Value;
        RotateButton.Active = RemoteConfigsLoader.RotateCubesConfig.IsEnabled && level >= RotationTutorialLevel;
        RotateButtonTutorial.Active = RotateButton.Active && level == RotationTutorialLevel;
        if (RotateButtonTutorial.Active) cubeSpawner.ForceCube(ForcedCubeRotationTutorial);

        CubesBrokenThisRound = 0;
        levelFailed = false;
        bookedWin = null;
        MoneyEarnedThisRound = 0;
        UIMgr.Instance.UpdateRageMeter();
        UIMgr.Instance.InGameUILevelText.Text = IsBonusLevel ? "BONUS" : $"Level {level + 1}";
        SatFinishLastWallReachedInPreviousGame = false;
        LevelScope.StartRoutine(LoadLevelCR());
    }

    /// <summary>Ends all that the level left running, a load that is still under way included.</summary>
    private void UnloadLevel()
    {
        IsLoading = true;
        LevelScope.Close();
        scope = null;
        GamePool.Instance.DespawnAll();
        Controls.InputLocked = false;
        LevelUnloading.Raise();
    }

    private IEnumerator<Wait> LoadLevelCR()
    {
        Loading.Instance.Show();
        yield return Wait.Seconds(CoverTime);

        ResetBoard();
        if (LevelVariationsTest) GameMode = GameModes.OfDesignedLevel(Storage.LevelTotal.Value);
        LevelLoader.Instance.LoadLevel(Storage.LevelTotal.Value);
        yield return Wait.EndOfFrame;

        // The tutorial starts its battle from this event, so the level must be open for play by then.
        LevelEnded = IsLoading = false;
        AfterLevelLoad.Raise();

        // The first load ends the building of the whole scene, which the first collection in play would otherwise carry into
        // the oldest generation: a pause of some 25 ms in the middle of a battle or a dialog, where here start-up hides it.
        if (isFirstLoad) GC.Collect();

        CheckConsecutiveLogin();
        CheckForQuestFinished();
        if (isFirstLoad) PayWhatTheLastRunOwes();
        Loading.Instance.Hide();
        BonusLevelLoaded = IsBonusLevel;
        AudioManager.Instance.PlayMusic(immediate: false);
        if (isFirstLoad) Sdk.GameInteractable();
        isFirstLoad = false;

        DecideOnFeatureDialog();
        CanShowCrossPromo = DisplayLevelIndex >= 1 && !showFeatureDialog;
        if (CanShowCrossPromo) Sdk.ShowCrossPromotion();
        OnEverythingDoneLoading.Raise();

        ResetFinishView();

        // The loading screen has hidden the change from the battle's view to the menu's: the menu is there as it lifts,
        // where a flight back would pass the camp's edge with the menu's buttons over the level's bare ground.
        MainCamera.Get<CameraDirector>().Cut();
        if (MenuSpecialCubesTutorial.IsDue) MenuSpecialCubesTutorial.Instance.CheckTutorial();
        WasBossLevel = IsBossLevel();
    }

    private void ResetBoard()
    {
        slotsParent.Position = slotsParentDefaultPos;
        cubeSpawner.Position = cubeSpawnerDefaultPos;
        cubeSpawner.Node.Scale = 1;
    }

    private void ResetFinishView()
    {
        FinishCourse.Node.Scale = 0;
        satLevelFinishCameraTarget.Position = GameCamera.Position with { X = Background.mergeBG.Position.X };
        SatisfyingFinishTransitionCamera.Priority = -10;
        SatisfyingFinishTransitionCamera.Position = GameCamera.Position;
    }
}
