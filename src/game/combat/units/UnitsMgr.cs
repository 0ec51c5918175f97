namespace CrateMarch;

/// <summary>Turns player cubes into streams of units, and tells the end-of-turn gate when the last of them has died.</summary>
public sealed class UnitsMgr : Component
{
    /// <summary>A cube of a higher value fires heavier units instead of more.</summary>
    public const int MaxUnitsPerStream = 45;

    private const float Scatter = 0.75f;

    /// <summary>
    /// The units of this turn that are in flight or still to be fired by a running stream. Streams book theirs up front,
    /// so that the count cannot touch 0 while an enemy close by swallows each unit as it comes.
    /// </summary>
    public static int ExistingUnits { get; private set; }

    public static Signal<EnemyCube> OnUnitDestroyedOnCube { get; } = new();

    public static void OnUnitDied()
    {
        if (--ExistingUnits != 0) return;
        InputMgr.Instance.UnitsRunning = true;
        InputMgr.AddInputBlockingEvent(0.25f);
    }

    public void SpawnUnits(PlayerCube cube, bool doubleAttack, bool largeAnimation, float largeAnimationDelay)
    {
        if (Simulation.IsRunning) SimulationSpawnAll(cube);
        else GMgr.LevelScope.StartRoutine(DelayedSpawning(cube, doubleAttack, largeAnimation, largeAnimationDelay));
    }

    /// <summary>Fires ten times the cube's value in damage. It goes on from the same place if the cube is destroyed.</summary>
    public IEnumerator<Wait> DelayedSpawning(PlayerCube cube, bool doubleAttack, bool largeAnimation, float largeAnimationDelay)
    {
        int count = Math.Min(cube.Value, MaxUnitsPerStream);
        int surplus = cube.Value - count;
        int heavyPoints = (cube.Value - 35) / 10;
        int firedPoints = 0;
        var origin = cube.Position;
        var interval = Wait.Seconds(count > 24 ? 0.01f : count > 14 ? 0.02f : 0.03f);

        Book(count);
        for (int i = 1; i <= count; i++)
        {
            int points = i == count ? cube.Value - firedPoints : surplus > 0 ? heavyPoints : 1;
            surplus -= points;
            firedPoints += points;
            Fire(origin, doubleAttack, largeAnimation, largeAnimationDelay).Damage = points * Unit.DamagePerPoint;
            Recoil(cube);
            yield return interval;
        }
    }

    public void SimulationSpawnAll(PlayerCube cube)
    {
        Book(cube.Value);
        SimulationSatisfyingFinishSpawnAll(cube);
    }

    /// <summary>One unit for every point of the cube's value. They belong to no turn, and are not counted.</summary>
    public IEnumerator<Wait> DelayedSpawningSatisfyingFinish(PlayerCube cube)
    {
        var (count, origin) = (cube.Value, cube.Position);
        for (int i = 0; i < count; i++)
        {
            Fire(origin);
            Recoil(cube);
            yield return Wait.Seconds((count < 10 ? 0.5f : count < 20 ? 0.8f : 1.4f) / count);
        }
    }

    public void SimulationSatisfyingFinishSpawnAll(PlayerCube cube)
    {
        for (int i = 0; i < cube.Value; i++) Fire(cube.Position);
    }

    public void ResetCounter() => ExistingUnits = 0;

    protected override void Created()
    {
        GMgr.PlayerDoneEvent.Listen(this, ResetCounter);
        GMgr.LevelUnloading.Listen(this, ResetCounter);
    }

    private static void Book(int units)
    {
        if (units <= 0) return;
        ExistingUnits += units;
        // The units of the rows that fired earlier may all be gone already: they were not the last after all.
        InputMgr.Instance.UnitsRunning = false;
    }

    private static Unit Fire(Vector3 origin, bool doubleAttack = false, bool largeAnimation = true, float delay = 0)
    {
        var unit = GamePool.Instance.Spawn("Unit").Get<Unit>();
        unit.Initialize(origin + Right * Random.Range(-Scatter, Scatter), doubleAttack, largeAnimation, delay);
        return unit;
    }

    private static void Recoil(PlayerCube cube)
    {
        if (cube.Exists()) cube.PunchScaler.Punch();
        VibrationMgr.VibrateThrottle(VibrationThrottleType.UnitAction, 0.25f);
    }
}
