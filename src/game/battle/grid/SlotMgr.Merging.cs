/*
 * Runs the step between placing a piece and firing. TryMerge, called on PlayerDoneEvent, collects
 * the full rows, sends their cubes towards the merge cubes and starts DelayedTurnStart, whose
 * TurnStartedEvent makes StartSpawning fire the board. The flights are tweens that finish later,
 * so the cubes of a full row still exist when TryMerge returns.
 */
namespace CrateMarch;

// Full rows fly into the merge cubes, and then the turn starts.
public sealed partial class SlotMgr
{
    private const float RagePerMergedRow = 15;
    private const float MergeStagger = 0.05f;
    private const float MergeFlightTime = 0.65f;

    /// <summary>Raised for each merged row, with its number of cells.</summary>
    public static Signal<int> MergedEvent { get; } = new();

    /// <summary>Pops up when one piece completes several rows.</summary>
    public ComboTextUI? ComboTextUI { get; set; }

    public void TryMerge()
    {
        var fullRows = PlayerRows.FindAll(IsLaneFull);
        fullRows.ForEach(PerformMerge);
        if (fullRows.Count > 0) After(0.5f, () => AudioManager.Play(FxType.MERGE));
        // After a merge the turn waits 1 second, which outlasts the flights on a five-column
        // board: column 4 starts at 0.2 s and lands at 0.85 s.
        StartRoutine(DelayedTurnStart(fullRows.Count > 0 ? 1 : 0));

        if (fullRows.Count >= 2)
        {
            CubeSpawner.ForceBonusCube();
            ComboTextUI?.StartAnimation();
        }
        GMgr.Instance.IncreaseRageMeter(RagePerMergedRow * fullRows.Count);
    }

    public bool IsLaneFull(List<Slot> row) => row.All(slot => JoinsMerge(slot) || slot.Obstacle is ObstacleStone);

    /// <summary>The rows that the preview shows as complete if these cells were filled. It does not count on stones.</summary>
    public List<int> CanMerge(List<Slot> possibleSlots) =>
        [.. PlayerRows.Where(row => row.All(slot => JoinsMerge(slot) || possibleSlots.Contains(slot))).Select(row => row[0].Y)];

    public void PerformMerge(List<Slot> row)
    {
        foreach (var slot in row)
        {
            if (slot.OccupyingPlayerCube is { } cube) FlyIntoMergeCube(cube, slot.X);
            else if (slot.Obstacle is ObstacleMerge bonus) bonus.AnimateCubes(slot.X);
        }

        // Walks row 0 and not the merged row, so that an effect plays over each merge cube as its
        // column lands. Column 2 gives 0.65 + 0.05 * 2 = 0.75 s.
        foreach (var slot in AllRows[0])
        {
            float landing = MergeFlightTime + MergeStagger * slot.X;
            Tween.DelayedCall(GMgr.LevelScope, landing, () => Effects.Play("MergePS", slot.Position + Up * 1.5f)).Unscaled();
        }
        MergedEvent.Raise(row.Count);
    }

    private static bool JoinsMerge(Slot slot) => slot.OccupyingPlayerCube is not null || slot.Obstacle is ObstacleMerge;

    private static void FlyIntoMergeCube(PlayerCube cube, int column)
    {
        var target = LevelLoader.Instance.MergeCubes[column].PlayerCube;
        float start = MergeStagger * column;
        // Running tweens jump to their end first, because the relative rise and fall below start
        // from the current height and cancel out.
        cube.Node.KillTweens(complete: true);
        cube.ScalingWrapper.KillTweens(complete: true);
        new Sequence(cube)
            .At(start, cube.Node.TweenY(2.5f, 0.25f).Ease(Easing.OutSine).Relative())
            .At(start + 0.25f, cube.Node.TweenY(-2.5f, 0.4f).Ease(Easing.InCubic).Relative())
            .At(start + 0.15f, cube.Node.TweenZ(target.Position.Z, 0.5f).Ease(Easing.InCubic))
            .OnComplete(() =>
            {
                // The target's value is read on landing, so cubes from several rows add up: 3 and
                // then 2 landing on 5 make 8 and then 10.
                target.Initialize(target.Value + cube.Value);
                VibrationMgr.VibrateTransient(1, 1);
                cube.DestroyCube(killed: false);
            });
    }

    private static IEnumerator<Wait> DelayedTurnStart(float delay)
    {
        yield return Wait.Seconds(delay);
        GMgr.BeforeUnitSpawningEvent.Raise();
        GMgr.TurnStartedEvent.Raise();
        yield return Wait.Seconds(1);
        GMgr.AfterTurnStartedEvent.Raise();
    }
}
