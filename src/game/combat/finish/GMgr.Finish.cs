/*
 * Turns a won board into the run through the bonus walls, and the run into coins.
 * StartSatisfyingFinish sets two timers: GatherForFinish folds the loose cubes into the merge
 * cubes of their columns, then StartFinishRuns sends out the units. A broken wall reports to
 * OnSatFinishWallDestroyed, which makes the next one current, and FinishSatisfyingFinish pays by
 * the wall that is current at the end. SatisfyingFinishAnimation holds from the start to the
 * payout, and keeps the payout from happening twice.
 */
namespace CrateMarch;

// The satisfying finish: a won board's cubes gather in the merge cubes, whose units then run through the bonus walls.
public sealed partial class GMgr
{
    private Sequence? finishGathering;

    public bool SatisfyingFinishAnimation { get; private set; }
    /// <summary>
    /// The sum of the merge cubes' values when the runs start. The run is over once the killed
    /// count reaches it, and WriteOffLostUnits makes up the count for units that never arrive.
    /// </summary>
    public int SatisfyingFinishUnitsRequired { get; private set; }
    public int SatisfyingFinishUnitsKilled { get; set; }
    public int SatFinishCurrentWallIndex { get; private set; }
    public SatisfyingFinishWall? SatFinishCurrentWall { get; private set; }

    private static ResizableBG Background => ThemeChanger.CurrentResizableBG;

    private static SatisfyingFinish FinishCourse => Background.satFinish;

    public void StartSatisfyingFinish()
    {
        SatisfyingFinishAnimation = true;
        Controls.InputLocked = true;
        // The waiting cube goes under the spawner's node so that it shrinks along with it.
        cubeSpawner.CurrentCube?.Node.SetParent(cubeSpawner.Node);
        cubeSpawner.Node.TweenScale(0, 0.3f).OwnedBy(LevelScope);
        SatisfyingFinishUnitsRequired = SatisfyingFinishUnitsKilled = 0;
        LevelScope.After(0.2f, GatherForFinish);
        // The gathering begins at 0.2 and takes less than 1.3 seconds, so the cubes' values are
        // together by now.
        LevelScope.After(1.5f, StartFinishRuns);
    }

    public void OnSatFinishWallDestroyed(SatisfyingFinishWall wall)
    {
        // The chest's wall has no successor. It stays current, which keeps the index inside the
        // list and pays out its multiplier.
        if (wall.isLastWall) return;
        SatFinishCurrentWall = FinishCourse.walls[++SatFinishCurrentWallIndex];
        satLevelFinishCameraTarget.Position = SatFinishCurrentWall.Position;

        // The run can end nowhere else now, so the chest is the player's from this step, however the game is closed after it.
        if (!SatFinishCurrentWall.isLastWall) return;
        SatFinishLastWallReachedInPreviousGame = true;
        HoldLastWallChest();
    }

    public void FinishSatisfyingFinish()
    {
        if (!SatisfyingFinishAnimation) return;
        SatisfyingFinishAnimation = false;

        // A broken wall has already passed the role on, so a run that ends by breaking the second
        // wall pays by the third. The cast below drops fractions: 125 coins at 1.5 become 187.
        float multiplier = SatFinishCurrentWall?.multiplier ?? 1;
        Log.Info(FormattableString.Invariant($"Won multiplier: {multiplier}"));
        Log.Info($"Money earned: {MoneyEarnedThisRound}");
        MoneyEarnedThisRound = (int)(multiplier * MoneyEarnedThisRound);
        Log.Info($"Money earned after: {MoneyEarnedThisRound}");
        HoldWinsPay();

        SatFinishCurrentWall?.PlayConfettis();
        LevelScope.After(1.5f, () =>
        {
            Controls.InputLocked = false;
            FinishWinLevel();
        });
    }

    /// <summary>A level may be left in the middle of its finish. The routines end with the level's scope.</summary>
    private void CancelSatisfyingFinish()
    {
        SatisfyingFinishTransitionCamera.Follow = null;
        SatisfyingFinishAnimation = false;
        SatFinishCurrentWall = null;
    }

    private void GatherForFinish()
    {
        RotateButton.Active = false;
        AudioManager.Play(FxType.PURPLE_WALL_BREAK_GLASS);
        Background.TopBorder.Active = false;
        Background.purpleWall.AnimateBreak();
        FinishCourse.ClearTheWay();

        List<PlayerCube> gathered = [];
        foreach (var slot in SlotMgr.Instance.Slots)
        {
            if (slot.OccupyingPlayerCube is { IsMergeCube: false } cube) gathered.Add(cube);
            ShrinkAway(slot.OccupyingEnemyCube);
            ShrinkAway(slot.Obstacle);
        }

        finishGathering = new Sequence(LevelScope);
        for (int i = 0; i < gathered.Count; i++)
        {
            var cube = gathered[i];
            var mergeCube = MergeCubes[cube.ConnectedSlot!.X].PlayerCube;
            // Spreads the starts over half a second, however many cubes there are. With 10 cubes
            // the last one starts at 0.45 and is absorbed at 1.25.
            float start = i * 0.5f / gathered.Count;
            float pitch = MathF.Min(1 + 0.1f * i, 1.8f);
            finishGathering
                .At(start, cube.Node.TweenZ(2, 0.3f).Relative().Ease(Easing.OutSine))
                .At(start + 0.3f, cube.Node.TweenZ(mergeCube.Position.Z, 0.5f).Ease(Easing.InCubic))
                .At(start + 0.8f, () => AbsorbForFinish(mergeCube, cube, pitch));
        }

        static void ShrinkAway(Component? thing)
        {
            if (thing.Exists()) thing.Node.TweenScale(0, 0.5f).Delay(Random.Range(0f, 0.5f));
        }
    }

    private static void AbsorbForFinish(PlayerCube mergeCube, PlayerCube cube, float pitch)
    {
        // A row that was merging when the level was won has already handed its cubes over.
        if (!cube.Exists()) return;
        // The value has to be added before the cube is destroyed, because StartFinishRuns counts
        // the units from the merge cubes alone.
        mergeCube.Initialize(mergeCube.Value + cube.Value, animate: false);
        VibrationMgr.VibrateTransient(1, 1);
        cube.DestroyCube(killed: false);
        AudioManager.Play(FxType.SPLASH, FxPlayMode.FRAME, 1, pitch);
        Effects.Play("MergePS", mergeCube.Position + Up * 1.5f);
    }
}
