/*
 * Pays a bonus into a merge cube by bursting into small cubes that each add one on landing. The
 * bonus is set from the level on creation, and LoadBonusCount can replace it. AnimateCubes hides
 * the model and starts the throws, Throw lays out each flight, and Deliver adds the point and
 * removes the obstacle.
 */
namespace CrateMarch;

/// <summary>The plus cube: it fills its cell, and pours a bonus into its column's merge cube when the row merges.</summary>
public sealed class ObstacleMerge() : BaseObstacle(ObstacleType.Merge, blocksPlacement: true), IMergePreview
{
    private static float nextSplashSound;

    public required WorldText MergeText { get; init; }
    public required Node Model { get; init; }
    public required Node ScalingWrapper { get; init; }
    public required ColorPulse Pulse { get; init; }

    public int BonusUnits
    {
        get;
        private set => MergeText.Text = $"+{field = value}";
    }

    public void LoadBonusCount(int count) => BonusUnits = count;

    public void AnimateColor() => Pulse.Enabled = true;

    public void StopColorAnimation() => Pulse.Enabled = false;

    /// <summary>Bursts into small cubes that are worth one each.</summary>
    public void AnimateCubes(int column)
    {
        Model.Active = false;
        Node.KillTweens();
        // The column must have a player cube in row 0; this is taken for granted here.
        var target = SlotMgr.GetSlot(column, 0)!.OccupyingPlayerCube!;
        // The starts are 0.04 seconds apart: with five cubes the first lands after 0.7 seconds and
        // the last after 0.86.
        for (int i = 0; i < BonusUnits; i++) Throw(GamePool.Instance.Spawn("SmallCube").At(Position), target, 0.04f * i);
    }

    /// <summary>
    /// The arms are tried from the top, so level 29 gives 4 and level 30 gives 5.
    /// </summary>
    protected override void Created() => BonusUnits = Storage.LevelTotal.Value switch
    {
        < 30 => 4,
        < 50 => 5,
        < 70 => 6,
        _ => 7,
    };

    protected override void FirstFrame() => PopIn();

    private void Throw(Node cube, PlayerCube target, float start)
    {
        var scatter = Position + Random.OnUnitSphere;
        // The sequence belongs to the level, because the first delivery destroys this obstacle
        // while later cubes are still in the air.
        new Sequence(GMgr.LevelScope)
            .At(start, cube.TweenY(5, 0.25f).Ease(Easing.OutSine))
            .At(start, cube.TweenX(scatter.X, 0.4f).Ease(Easing.Linear))
            .At(start, cube.TweenZ(scatter.Z, 0.4f).Ease(Easing.Linear))
            .At(start + 0.3f, cube.TweenY(0.5f, 0.3f).Ease(Easing.InCubic))
            .At(start + 0.4f, cube.TweenX(target.Position.X, 0.3f).Ease(Easing.Linear))
            .At(start + 0.4f, cube.TweenZ(target.Position.Z, 0.3f).Ease(Easing.Linear))
            .OnComplete(() => Deliver(cube, target));
    }

    private void Deliver(Node cube, PlayerCube target)
    {
        // The value is read on landing, so that cubes arriving one after another add up.
        target.Initialize(target.Value + 1);
        VibrationMgr.VibrateTransient(1, 1);
        // Landings come faster than the sound may repeat: of five that are 0.04 seconds apart, the
        // first and the fourth are heard.
        if (Clock.Time > nextSplashSound)
        {
            nextSplashSound = Clock.Time + 0.1f;
            AudioManager.Play(FxType.SPLASH, FxPlayMode.FRAME, 0.6f, 1 + 0.1f * Random.Range(-2, 6));
        }
        GamePool.Instance.Despawn(cube);
        DestroyObstacle(animate: false);
    }
}
