namespace CrateMarch;

// The steps that ask for a drag. The cubes normally stand in the first two cells, but any that will do are used.
public sealed partial class MenuTutorialFirst
{
    /// <summary>What the twins merge into, and so what the lane must hold for the last step to raise it.</summary>
    private const int MergedValue = 2;

    private static List<MenuSlot> Lane => MenuSlots.Instance._equipmentSlots;
    private static int LaneValue => MenuSlots.Instance.GetEquipment(0).Value;

    private static IEnumerable<MenuCube> CubesInReach =>
        MenuSlots.CubesIn(MenuSlots.Instance._normalSlots.Where(slot => !slot.BackPackSlot));

    /// <summary>A player whose lane is not ready for the last step is given its cube, and is done.</summary>
    public void CheckTutorial6StepFix()
    {
        if (State != Step.EquipMerged || LaneValue == MergedValue) return;
        State = Step.Done;
        GiveMergedCube();
        Log.Info("Fixing tutorial state");
    }

    private static void GiveMergedCube()
    {
        if (MenuSlots.Instance.HasAvailableSlots(1)) MenuCubeSpawner.Instance.SpawnCube(MenuCubeType.Normal, MergedValue);
    }

    /// <summary>Moves the merged cube into the other of the first two cells, if that is free.</summary>
    private static IEnumerator<Wait> ShiftMergedCube()
    {
        yield return Wait.EndOfFrame;
        var (first, second) = (MenuSlots.GetSlot(0, 0), MenuSlots.GetSlot(1, 0));
        var (from, to) = first.IsSlotFree ? (second, first) : (first, second);
        if (to.IsSlotFree) from.ConnectedMenuCube?.ConnectToSlot(to);
    }

    private void AskToEquip()
    {
        BeginEquipStep("Merge the cubes to the top lane");
        PointAtLane();
    }

    private void AskToEquipMerged()
    {
        BeginEquipStep("Merge the cube to the top lane");
        OnceBoardSettles(() =>
        {
            if (LaneValue == MergedValue)
            {
                PointAtLane();
                return;
            }
            Log.Info("Fixing tutorial state2");
            GiveMergedCube();
            EndStep();
        });
    }

    private void BeginEquipStep(string hint)
    {
        _tutorialMessage = hint;
        BeginStep("Merge to equip");
        Spotlight.Raise(MenuSlots.CubesIn(Lane));
        MenuDragDrop.MergedIntoEqLane.Listen(this, EndStep);
    }

    private void PointAtLane()
    {
        if (CubesInReach.FirstOrDefault(Lane[0].IsCubeCompatible) is { } cube) AskToDrag(cube, Lane[0]);
        else EndStep();
    }

    private void AskToMergeTwins()
    {
        var twins = from target in CubesInReach from twin in CubesInReach where twin.IsTwinOf(target) select (twin, target);
        if (twins.FirstOrDefault() is not ({ } dragged, { } waiting))
        {
            EndStep();
            return;
        }

        _tutorialMessage = "Merge two cubes together";
        BeginStep("Merge together");
        Spotlight.Raise(waiting);
        AskToDrag(dragged, waiting.ConnectedSlot!);
        MenuDragDrop.MergedEvent.Listen(this, OnTwinsMerged);
    }

    /// <summary>Runs in the middle of the merge: the dropped cube has neither its new value nor its new cell yet.</summary>
    private void OnTwinsMerged()
    {
        MenuCube[] survivors = [.. Spotlight.RaisedCubes];
        State++;
        CheckTutorial6StepFix();
        StartRoutine(ShiftMergedCube());
        AdvanceTutorial();

        // It would otherwise blink into the shadow until the next step has found it.
        if (Spotlight.IsOn && survivors is [var merged]) Spotlight.Raise(merged);
    }
}
