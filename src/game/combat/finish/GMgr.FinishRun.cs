namespace CrateMarch;

// The second half of the satisfying finish: the walls rise, the camera follows and the merge cubes fire.
public sealed partial class GMgr
{
    private void StartFinishRuns()
    {
        // The last cube arrives within a step of this moment, and its value has to count.
        finishGathering?.Complete(withCallbacks: true);

        var course = FinishCourse;
        course.ScaleToLevel();
        course.Position = course.Position with { X = GameCamera.Position.X };
        course.Node.TweenScale(1, 1);

        PlayerCube[] cubes = [.. MergeCubes.Select(cube => cube.PlayerCube)];
        SatisfyingFinishUnitsRequired += cubes.Sum(cube => cube.Value);
        float toughness = SatisfyingFinishUnitsRequired / FinishRules.Reach(LevelOnBoard);
        foreach (var (wall, health) in course.walls.Zip(FinishRules.WallHealths(toughness))) wall.Initialize(health);
        SatFinishCurrentWallIndex = 0;
        SatFinishCurrentWall = course.walls[0];
        LevelScope.After(0.5f, ShowFinishCamera);

        foreach (var slot in SlotMgr.Instance.Slots)
        {
            if (slot.Obstacle is ObstacleBox box) box.DestroyObstacle(animate: true);
        }

        var delays = FinishRules.ColumnDelays(LevelLoader.CurrentLevel.Width);
        Routine[] streams = [.. cubes.Select((cube, column) => LevelScope.StartRoutine(FireForFinish(cube, delays[column])))];
        LevelScope.StartRoutine(WriteOffLostUnits(streams));
    }

    private void ShowFinishCamera()
    {
        var view = SatisfyingFinishTransitionCamera;
        view.Priority = 50;
        view.Position = GameCamera.Position;
        view.Follow = satLevelFinishCameraTarget.At(SatFinishCurrentWall!.Position);
        view.FollowOffset = Framing.Finish.Place(ScreenShapes.Current, LevelLoader.CurrentLevel.Width);
    }

    private IEnumerator<Wait> FireForFinish(PlayerCube cube, float delay)
    {
        yield return Wait.Seconds(delay);
        if (Simulation.IsRunning) UnitsMgr.SimulationSatisfyingFinishSpawnAll(cube);
        else yield return Wait.For(LevelScope.StartRoutine(UnitsMgr.DelayedSpawningSatisfyingFinish(cube)));
    }

    /// <summary>Units may die on their way. Once the last one is overdue at its wall, the run ends where it stands.</summary>
    private IEnumerator<Wait> WriteOffLostUnits(Routine[] streams)
    {
        foreach (var stream in streams) yield return Wait.For(stream);
        float lastShot = Clock.Time;
        yield return Wait.Until(() => Clock.Time - lastShot > FinishRules.LongestFlight(SatFinishCurrentWall!.Position.Z));
        if (!SatisfyingFinishAnimation) yield break;
        SatisfyingFinishUnitsKilled = SatisfyingFinishUnitsRequired;
        SatFinishCurrentWall!.CheckFinish();
    }
}
