namespace CrateMarch;

/// <summary>A new player's first battle: three scripted pieces, each bound to its marked cell, fill the first row.</summary>
public sealed class Tutorial : ComponentSingleton<Tutorial>
{
    private const int Steps = 3;

    private Piece[] SpawnerCubes = [];
    private int _tutorialState;
    private Routine? handDelay;

    /// <summary>The piece of each step, and the one that follows the last.</summary>
    public required IReadOnlyList<Piece> CubeTemplates { get; init; }

    /// <summary>Where each step's piece will stand.</summary>
    public required IReadOnlyList<Node> TransparentCubes { get; init; }
    public required CubeSpawner CubeSpawner { get; init; }
    public required MenuView _menuView { get; init; }
    public required CustomTutorialHand Hand { get; init; }
    public required DestroyTheCubesText DestroyTheCubesText { get; init; }

    /// <summary>The cell of each step. A narrow board lacks the last.</summary>
    public IReadOnlyList<Slot?> Slots { get; private set; } = [];

    private bool StepFits => Slots[_tutorialState] is { } slot && CubeTemplates[_tutorialState].CanPlaceCube(slot);

    public void CheckTutorial()
    {
        if (!Storage.TutorialEnabled.Value) return;
        Slots = [SlotMgr.GetSlot(0, 1), SlotMgr.GetSlot(2, 1), SlotMgr.GetSlot(4, 1)];
        _menuView.StartGame();
        Initialize();
    }

    /// <summary>Sets up the current step, or ends the tutorial after the last.</summary>
    public void Initialize()
    {
        GMgr.TurnFinishedEvent.Unlisten(Initialize);
        HideHand();
        ShowGuide(step: null);

        // No other cell would take the piece, so a step whose own cell is taken could never end.
        while (_tutorialState < Steps && !StepFits) _tutorialState++;

        // The bot heeds no marks, and would be offered the same piece until it fitted nowhere.
        if (Simulation.IsRunning) _tutorialState = Steps;
        if (_tutorialState == Steps)
        {
            Storage.TutorialEnabled.Value = false;
            SetPool(SpawnerCubes);
            return;
        }

        SetPool(CubeTemplates[_tutorialState]);
        CubeSpawner.SpawnCube();
        var guide = TransparentCubes[_tutorialState];
        guide.Position = Slots[_tutorialState]!.Position;
        ShowGuide(_tutorialState);
        handDelay = After(0.1f, () =>
        {
            Hand.Node.Active = true;
            Hand.StartAnimation(CubeSpawner.RestPoint, guide);
        });
    }

    /// <summary>Whether the waiting piece may be put down on a cell. A yes ends the step.</summary>
    public bool OnCubePlaced(Slot slot)
    {
        if (slot != Slots.ElementAtOrDefault(_tutorialState))
        {
            ScreenTextAnimation.Animate("Place the cube in the highlighted area");
            return false;
        }

        GMgr.TurnFinishedEvent.Listen(this, Initialize);
        HideHand();
        ShowGuide(step: null);
        if (++_tutorialState < Steps) return true;

        SetPool(SpawnerCubes);
        DestroyTheCubesText.StartAnimation();
        CubeSpawner.ForceCube(CubeTemplates[Steps]);
        return true;
    }

    protected override void Created()
    {
        base.Created();
        SpawnerCubes = [.. CubeSpawner.AvailableCubes];
        GMgr.AfterLevelLoad.Listen(this, CheckTutorial);
    }

    private void SetPool(params Piece[] pieces)
    {
        CubeSpawner.AvailableCubes.Clear();
        CubeSpawner.AvailableCubes.AddRange(pieces);
    }

    private void HideHand()
    {
        handDelay?.Stop();
        Hand.Node.Active = Hand.HandIcon.Active = false;
    }

    private void ShowGuide(int? step)
    {
        foreach (var (index, guide) in TransparentCubes.Index()) guide.Active = index == step;
    }
}
