namespace CrateMarch.Driver;

public sealed partial class TestGame
{
    /// <summary>The waiting piece can be picked up, and the last turn is over.</summary>
    public bool CanMove => !GMgr.IsLevelOver && !InputMgr.Instance.IsTurnOpen && Spawner.CurrentCube is { IsDraggable: true };

    public IReadOnlyList<EnemyCube> Enemies => EnemyCubeMgr.Instance.EnemyCubes;

    /// <summary>The lowest edge of the HUD's two rows, in screen pixels from the bottom.</summary>
    public float HudBottom =>
        new[] { "EnemiesLeft", "RageBar", "Units" }.SelectMany(Shown).Min(node => node.Rect.WorldBounds.Min.Y);

    /// <summary>Presses the battle button, and waits for the first piece and for the camera to arrive.</summary>
    public void StartBattle()
    {
        if (GMgr.Instance.menuView.IsMenuShown) Press("BattleButton");
        if (DialogMgr.Instance.CurrentDialog is NewFeatureDialog { IsActive: true }) Press("ContinueButton");
        WaitUntil(() => CanMove);
        Wait(GMgr.Instance.GameCamera.BlendTime + 0.1f);
    }

    /// <summary>Drags the waiting piece to where it completes the most rows, and else as low as it fits.</summary>
    public void PlacePiece()
    {
        WaitUntil(() => CanMove);
        var piece = AwaitPiece();
        var grid = SlotMgr.Instance;
        var best = grid.Slots.Where(piece.CanPlaceCube).MaxBy(slot => grid.CanMerge(piece.GetPlaceableSlots(slot)).Count)
            ?? throw new InvalidOperationException($"{piece.Node.Name} fits nowhere");
        DropPiece(best.X, best.Y);
        if (piece.IsDraggable) throw new InvalidOperationException($"{piece.Node.Name} was not taken at ({best.X}, {best.Y})");
    }

    /// <summary>Places a piece and waits until the next can be placed, or the level is over.</summary>
    public void PlayTurn()
    {
        PlacePiece();
        WaitForTurnEnd();
    }

    public void WaitForTurnEnd() => WaitUntil(() => CanMove || GMgr.IsLevelOver);

    /// <summary>Plays turns until the end screen opens. Returns whether the level was won.</summary>
    public bool PlayToEnd(int maxTurns = 200)
    {
        for (int turn = 0; !GMgr.IsLevelOver; turn++)
        {
            if (turn == maxTurns) throw new TimeoutException($"The level is not over after {maxTurns} turns");
            PlayTurn();
        }
        WaitForEndDialog();
        return GMgr.Instance.LevelEnded;
    }

    /// <summary>Wins the running battle without a move, and waits through the finish for the end screen.</summary>
    public void WinLevel()
    {
        GMgr.Instance.WinLevel();
        WaitForEndDialog();
    }

    /// <summary>Loses the running battle without a move, and waits for the end screen.</summary>
    public void LoseLevel()
    {
        GMgr.Instance.ShowEndDialog(playerWon: false);
        WaitForEndDialog();
    }

    /// <summary>Gives every merge cube a value: 60 mows the first levels down.</summary>
    public void SetMergeCubes(int value)
    {
        foreach (var cube in LevelLoader.Instance.MergeCubes) cube.PlayerCube.Initialize(value, false);
    }

    /// <summary>Gives every enemy on the board a life: a million lets it walk through any fire.</summary>
    public void SetEnemyLives(int life)
    {
        foreach (var enemy in Enemies) enemy.Initialize(life, life);
    }

    /// <summary>Loads the level of the stored counter, without a payout from any end screen that is open.</summary>
    public void LoadLevel()
    {
        if (IsShown(nameof(LevelCompletedDialog))) EndScreen.Hide(immediate: true);
        GMgr.Instance.LoadLevel();
        WaitUntil(() => IsReady);
    }

    public void WaitForEndDialog() => WaitFor(GMgr.EndDialogShowedEvent, "the end screen opens");
}
