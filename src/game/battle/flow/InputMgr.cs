namespace CrateMarch;

/// <summary>The gate at the end of a turn: it opens when the last unit has died and nothing holds it shut any more.</summary>
public sealed class InputMgr : ComponentSingleton<InputMgr>
{
    private const float FailSafeTime = 5;
    private const float BossPause = 2;

    /// <summary>The busy holders, each with the time at which it is no longer waited for.</summary>
    private readonly Dictionary<int, float> blockingObjects = [];

    private float blockedUntil;

    /// <summary>Sticky: only a timed hold or the end of the turn shuts the gate again.</summary>
    private bool inputUnlocked;

    public static Signal UnitsDoneRunningEvent { get; } = new();

    /// <summary>Set when the turn's last ordinary unit has died.</summary>
    public bool UnitsRunning { get; set; }

    /// <summary>A turn has begun and not ended. Only such a turn can end, so a piece gives exactly one turn end.</summary>
    public bool IsTurnOpen { get; private set; }

    public static void AddInputBlockingEvent(float blockInputFor)
    {
        Instance.inputUnlocked = false;
        Instance.blockedUntil = MathF.Max(Instance.blockedUntil, Clock.Time + blockInputFor);
    }

    /// <summary>Keeps a shut gate shut until the holder lets go. It does not shut an open one: add a timed hold first.</summary>
    public static void AddInputBlockingObjectEvent(int blockerId) =>
        Instance.blockingObjects.TryAdd(blockerId, Clock.Time + FailSafeTime);

    public static void RemoveInputBlockingObjectEvent(int blockerId) => Instance.blockingObjects.Remove(blockerId);

    public void ClearBlockingObjects() => blockingObjects.Clear();

    protected override void Created()
    {
        base.Created();
        GMgr.PlayerDoneEvent.Listen(this, OpenTurn);
        GMgr.TurnFinishedEvent.Listen(this, ClearBlockingObjects);
        GMgr.LevelUnloading.Listen(this, AbandonTurn);
    }

    protected override void Frame()
    {
        foreach (var (id, deadline) in blockingObjects)
        {
            if (Clock.Time >= deadline) blockingObjects.Remove(id);
        }
        if (Clock.Time > blockedUntil && blockingObjects.Count == 0) inputUnlocked = true;
        if (IsTurnOpen && inputUnlocked && UnitsRunning) EndTurn();
    }

    private void OpenTurn() => (IsTurnOpen, UnitsRunning) = (true, false);

    private void EndTurn()
    {
        UnitsDoneRunningEvent.Raise();
        IsTurnOpen = inputUnlocked = UnitsRunning = false;
        if (Simulation.IsRunning) Log.Info("TurnFinished");

        GMgr.BeforeTurnFinished.Raise();
        GMgr.TurnFinishedEvent.Raise();
        GMgr.AfterTurnFinished.Raise();
        if (GMgr.IsBossLevel()) GMgr.LevelScope.After(BossPause, GMgr.AfterAfterTurnFinished.Raise);
        else GMgr.AfterAfterTurnFinished.Raise();
    }

    private void AbandonTurn()
    {
        IsTurnOpen = UnitsRunning = false;
        blockedUntil = 0;
        ClearBlockingObjects();
    }
}
