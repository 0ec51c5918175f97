/*
 * Keeps one piece waiting at the rest point. The start of the game leads to LoadLevel, which
 * spawns the first piece and then has every finished turn spawn another. Spawning and turning both
 * go through Offer, which destroys the old piece before making the new one, and both raise
 * OnCubeSpawned.
 */
namespace CrateMarch;

/// <summary>Offers the player one piece after another, and turns the waiting one.</summary>
public sealed partial class CubeSpawner : Component
{
    private const int BonusLaneValue = 4;

    private bool isBonusActivated;

    /// <summary>Where a new piece waits.</summary>
    public required Node RestPoint { get; init; }
    public required Node Floor { get; init; }
    public required Node FaceliftFloor { get; init; }

    public Piece BonusCubeTemplate { get; init; } = Pieces.BonusLane;

    /// <summary>The next piece, if it is not to be drawn.</summary>
    public Piece? ForcedCube { get; private set; }

    /// <summary>The piece that is waiting or being dragged.</summary>
    public CubeWrapper? CurrentCube { get => field is { Node.IsDoomed: false } ? field : null; private set; }

    public Signal OnCubeSpawned { get; } = new();

    public void ForceBonusCube() => isBonusActivated = true;

    public void ForceCube(Piece forcedCube) => ForcedCube = forcedCube;

    /// <summary>The battle starts.</summary>
    public void LoadLevel()
    {
        FaceliftFloor.Active = GMgr.FaceLiftABTest;
        Floor.Active = !GMgr.FaceLiftABTest;
        // Matches no index, so the first draw of a battle never counts as a repeat.
        lastCubeIndex = -1;
        isBonusActivated = false;
        SpawnCube();
        GMgr.AfterAfterTurnFinished.Listen(this, SpawnCube);
    }

    public void SpawnCube()
    {
        if (GMgr.Instance.SatisfyingFinishAnimation) return;

        int value = DrawValue();
        // The request stays pending until a player row is empty and no simulation runs.
        if (isBonusActivated && SlotMgr.Instance.IsAnyPlayerRowEmpty() && !Simulation.IsRunning)
        {
            isBonusActivated = false;
            Offer(BonusCubeTemplate, BonusLaneValue);
            VibrationMgr.VibrateThrottle(VibrationThrottleType.CubeAction, 1);
        }
        else
        {
            // A forced piece is used once. If the bonus lane goes first, the forced piece is kept
            // for the next spawn.
            Offer(ForcedCube ?? DrawPiece(), value);
            ForcedCube = null;
            VibrationMgr.VibrateThrottle(VibrationThrottleType.CubeAction, 0.4f);
        }

        StartSpawnAnimation();
        if (SlotMgr.Instance.IsBoardFull()) GMgr.Instance.ShowEndDialog(playerWon: false);
        OnCubeSpawned.Raise();
    }

    public void StartSpawnAnimation()
    {
        if (CurrentCube?.Node is not { } piece) return;
        // Ends any running tween before the scale is zeroed, as its final value would otherwise
        // overwrite the pop's start.
        piece.KillTweens(complete: true);
        piece.Scale = 0;
        piece.TweenScale(CubeWrapper.RestScale, 0.5f).Ease(Easing.OutBack);
    }

    public void RotateCurrentCube()
    {
        // A turn that is still under way ends first, so that every press counts.
        CurrentCube?.Node.KillTweens(complete: true);
        // Read again here because completing a turn runs RotateSpawnCube, which has put a new
        // piece in place of the old.
        if (CurrentCube is not { } piece) return;

        AudioManager.Play(FxType.CubeRotateSound);
        VibrationMgr.VibrateThrottle(VibrationThrottleType.CubeAction, 0.4f);
        // A single cube has no turned shape, so the press gives only sound and vibration.
        if (piece.RotatedCube is not { } turned) return;

        piece.Glide.Settle();
        // The turn is only shown on the old piece. At its end a new piece of the turned shape
        // takes over, with the value of the first cube.
        piece.Node.TweenRotation(new Vector3(0, 90, 0), 0.2f).Ease(Easing.Linear)
            .OnUpdate(() => piece.Cubes.ForEach(cube => cube.ValueText.Node.Euler = CubeNumber.Flat))
            .OnComplete(() => RotateSpawnCube(turned, piece.Cubes[0].Value));
        GMgr.Instance.RotateButtonTutorial.Active = false;
    }

    /// <summary>Replaces the waiting piece, without a pop.</summary>
    public void RotateSpawnCube(Piece cube, int value)
    {
        // Set directly to the resting size, since the player sees this as the same piece and it
        // should not grow from zero.
        Offer(cube, value).Node.Scale = CubeWrapper.RestScale;
        OnCubeSpawned.Raise();
    }

    public void DeleteCube() => CurrentCube?.Node.Destroy();

    public void DestroyCurrentCube()
    {
        // Destroys the node but leaves the reference; CurrentCube already reads as null once the
        // node is doomed.
        DeleteCube();
        CurrentCube = null;
    }

    /// <summary>A cube that is only for show.</summary>
    public Node SpawnCubeVisual() => PlayerCubeModel.Cube1x1Visual.SpawnNode();

    protected override void Created()
    {
        GMgr.OnLevelLoaded.Listen(this, OnLevelLoaded);
        GMgr.GameStarted.Listen(this, LoadLevel);
    }

    private void OnLevelLoaded() => DeleteCube();

    private CubeWrapper Offer(Piece shape, int value)
    {
        // Comes first so that two pieces never wait together.
        DestroyCurrentCube();
        var piece = CubeWrapper.Spawn(shape, RestPoint.Position);
        piece.Initialize(value);
        piece.IsDraggable = true;
        return CurrentCube = piece;
    }
}
