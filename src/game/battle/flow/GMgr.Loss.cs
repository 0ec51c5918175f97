namespace CrateMarch;

// The end screen, a loss, and the revive that takes it back.
public sealed partial class GMgr
{
    /// <summary>The end screen has been asked for, after a loss or after a win.</summary>
    private bool levelFailed;

    private static List<MergeCube> MergeCubes => LevelLoader.Instance.MergeCubes;

    /// <summary>The level is lost, and has been neither revived nor loaded anew.</summary>
    public bool LevelLost => levelFailed && !LevelEnded;

    public void ShowEndDialog(bool playerWon)
    {
        if (levelFailed || IsLoading || (LevelEnded && !playerWon)) return;
        levelFailed = true;
        if (!playerWon)
        {
            WithdrawRestartQuestion();
            AudioManager.Play(FxType.FAIL);
            VibrationMgr.Vibrate(VibrationType.HeavyImpact);
            Log.Info("Show fail dialog");
            AnimateMergeCubesDeath();
        }
        LevelScope.StartRoutine(ShowFailedDialog(playerWon, delay: playerWon ? 0 : 1));
    }

    /// <summary>Books a level that the player has given up.</summary>
    public void OnLevelFailedConfirmed()
    {
        Storage.LevelAttempts.Value++;
        Sdk.GameFinished(won: false, score: 0, $"{Storage.LevelTotal.Value}");
        CalculateDifficultyAfterLoss();
        Storage.ConsecutiveLoses.Value = Math.Min(Storage.ConsecutiveLoses.Value + 1, MostLossesInARow);
        Log.Info($"Consecutive loses: {Storage.ConsecutiveLoses.Value}");
    }

    public void RestoreMergeCubes()
    {
        foreach (var cube in MergeCubes)
        {
            SetLoose(cube, false);
            cube.ChildRB.Stop();
            cube.ChildRB.Node.LocalPosition = Vector3.Zero;
            FixMergeCubeRotation(cube);
        }
    }

    public void Revive()
    {
        LevelEnded = levelFailed = false;
        foreach (var slot in SlotMgr.Instance.GetSlotsToDestroyRevive())
        {
            slot.OccupyingEnemyCube?.DestroyCube(killed: true, DamageSource.Abstract);
            PlayReviveBlast(slot);
        }
        VibrationMgr.VibrateTransient(1, 1);
        OnReviveEvent.Raise();
        CheckGameFinish();
        if (!LevelEnded && SlotMgr.Instance.AreAllPlayerSlotsTaken()) MakeRoomForRevive();
    }

    /// <summary>With no enemy to blame, boxes are what keeps a full board's rows from merging, so they go as well.</summary>
    private void MakeRoomForRevive()
    {
        var cells = SlotMgr.Instance.Slots.FindAll(slot => slot.IsOnPlayerSide);
        foreach (var slot in cells.FindAll(slot => slot.Obstacle is ObstacleBox))
        {
            slot.Obstacle!.DestroyObstacle(animate: true);
            PlayReviveBlast(slot);
        }

        // A level without a move must have an end screen.
        if (!cells.Exists(slot => slot.IsOpen)) ShowEndDialog(playerWon: false);
    }

    private static void PlayReviveBlast(Slot slot) =>
        GamePool.Instance.Spawn("SingleBombExplosion").At(slot.Position + Up * 2).Turned(-90, 0, 0).Play();

    private static void FixMergeCubeRotation(MergeCube cube) =>
        cube.After(0.01f, () => cube.ChildRB.Node.Rotation = Quaternion.Identity);

    private static void SetLoose(MergeCube cube, bool loose) =>
        (cube.ChildRB.Kinematic, cube.ChildRB.UseGravity, cube.ChildCollider.Enabled) = (!loose, loose, loose);

    private IEnumerator<Wait> ShowFailedDialog(bool playerWon, float delay)
    {
        yield return Wait.Seconds(delay);
        var dialog = DialogMgr.CreateAndWait<LevelCompletedDialog>();
        dialog.Initialize(playerWon, MoneyEarnedThisRound, gems: playerWon ? wonGems : DrawEndScreenGems());
        dialog.Show();
        EndDialogShowedEvent.Raise();
        PayLastWallChest();
    }

    private static long DrawEndScreenGems() => Random.Range(12, 35);

    private void AnimateMergeCubesDeath()
    {
        foreach (var cube in MergeCubes)
        {
            SetLoose(cube, true);
            cube.ChildRB.AddForce(Node.Up * 500 - Node.Forward * 300);
            cube.ChildRB.AddTorque(new Vector3(Random.Range(-90, 90), Random.Range(-90, 90), Random.Range(-90, 90)));
        }
    }
}
