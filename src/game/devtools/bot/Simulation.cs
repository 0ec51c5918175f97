namespace CrateMarch;

/// <summary>
/// The balancing bot. It plays the game at a raised time scale, driven by each menu and each new piece, and keeps a row of
/// numbers per level counter, from which the economy can be read.
/// </summary>
public sealed partial class Simulation : Component
{
    public const int DefaultEndLevel = 10;

    /// <summary>Set when the bot begins to play, and never cleared.</summary>
    public static bool IsRunning { get; set; }

    public List<SimulationData> SimulationDatas { get; } = [];

    /// <summary>The row of the battle that the bot started last. The menu that follows that battle is booked to it.</summary>
    public SimulationData? CurrentData { get; private set; }

    public int TimeScale { get; init; } = 10;
    public int EndLevel { get; init; } = DefaultEndLevel;
    public required string FilePath { get; init; }
    public required CubeSpawner CubeSpawner { get; init; }
    public required MenuView MenuView { get; init; }
    public required MenuBuyCube MenuBuyCube { get; init; }

    /// <summary>It has reached its end level, and rests until someone else starts a battle.</summary>
    public bool HasStopped { get; private set; }

    /// <summary>Why the file could not be written, if it could not.</summary>
    public string? SaveFailure { get; private set; }

    public void StartSimulation()
    {
        IsRunning = true;
        SpeedUp();

        // A player may have started the battle before the bot woke, and its first piece would wait for ever; or a saved game
        // may have opened on its menu, which nobody would leave.
        if (CubeSpawner.CurrentCube is not null) PlaceCube();
        else if (GMgr.Instance.Exists() && GMgr.Instance.menuView.IsMenuShown) HandleMenuView();
    }

    public void StartGame()
    {
        int level = Storage.LevelTotal.Value;
        if (CurrentData is not null && !SimulationDatas.Contains(CurrentData)) SimulationDatas.Add(CurrentData);
        CurrentData = SimulationDatas.Find(row => row.Level == level) ?? new SimulationData { Level = level };
        CurrentData.Attempts++;

        HasStopped = level >= EndLevel;
        if (HasStopped) SaveToFile();
        else StartRoutine(DelayedStartGame());
    }

    public void SaveToFile()
    {
        try
        {
            File.WriteAllText(FilePath, SimulationData.ToCsv(SimulationDatas));
            SaveFailure = null;
            Log.Warning($"Simulation saved to file: {FilePath}");
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            SaveFailure = $"{FilePath} cannot be written: {error.Message}";
            Log.Error(SaveFailure);
            ScreenTextAnimation.Animate("The simulation's file\ncannot be written!");
        }
    }

    protected override void Created()
    {
        CubeSpawner.OnCubeSpawned.Listen(this, PlaceCube);
        MenuView.OnMenuViewShown.Listen(this, HandleMenuView);
    }

    protected override void FirstFrame() => After(0.5f, StartSimulation);

    /// <summary>Closes every pop-up that waits for a player, since the end screen would queue behind it for ever.</summary>
    protected override void Frame()
    {
        if (!IsRunning || HasStopped || DialogMgr.Instance.CurrentDialog is not { IsActive: true } dialog) return;
        if (!ClosesItself(dialog)) dialog.Hide(immediate: true);
    }

    private static bool ClosesItself(BaseDialog dialog) =>
        dialog is LevelCompletedDialog or OpenChestDialog or NewFeatureDialog or PlayerExpRewardsDialog;

    private void SpeedUp() => Clock.Scale = TimeScale;

    private IEnumerator<Wait> DelayedStartGame()
    {
        SpeedUp();
        yield return Wait.Seconds(0.5f);
        MenuView.StartGame();
        yield return Wait.Seconds(0.1f);
        PlaceCube();
    }
}
