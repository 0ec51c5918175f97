namespace CrateMarch;

// What a drop does to the board. The dropped cube's ConnectedSlot is still the cell that it was lifted from.
public sealed partial class MenuDragDrop
{
    /// <summary>Between the bounces of neighbours, as a merge runs along the equipment lane.</summary>
    private const float RippleDelay = 0.05f;

    public static Signal MergedIntoEqLane { get; } = new();

    /// <summary>After every merge but one into the equipment lane.</summary>
    public static Signal MergedEvent { get; } = new();

    public static Signal CubePlacedIntoSpecial { get; } = new();

    public static bool CanSwap(MenuCube selectedCube, MenuSlot slot) =>
        OtherIn(slot, selectedCube) is not { } other || (!selectedCube.IsNormal && !other.IsNormal);

    public static bool CanPlaceInTutorial(MenuSlot slot) => CanPlaceCube || !slot.IsNormalSlot;

    private static bool Takes(MenuSlot slot, MenuCube cube) => slot.IsCubeCompatible(cube) && CanPlaceInTutorial(slot);

    private static void Drop(MenuCube cube, MenuSlot? target)
    {
        if (target is not null && OtherIn(target, cube) is { } other)
        {
            if (cube.CanMerge(other)) MergeCubes(cube, other);
            else if (Takes(target, cube) && CanSwap(cube, target)) SwapCubes(cube, other);
            else AudioManager.Play(FxType.FAIL);
        }

        if (target is not null && OtherIn(target, cube) is null && Takes(target, cube)) Place(cube, target);
        else PutBack(cube);
    }

    private static void Place(MenuCube cube, MenuSlot slot)
    {
        bool moved = slot != cube.ConnectedSlot;
        cube.ConnectToSlot(slot);
        if (moved) AudioManager.Play(FxType.REWARD_POP, volume: slot.SpecialEquipmentSlot ? 1 : 0.4f);
        if (!slot.SpecialEquipmentSlot) return;

        if (moved) MenuEffects.Equip(cube);
        CubePlacedIntoSpecial.Raise();
    }

    private static void PutBack(MenuCube cube) => cube.ConnectToSlot(cube.ConnectedSlot!);

    private static void Discard(MenuCube cube, Node trash)
    {
        cube.DestroyCube();
        MenuEffects.Discard(trash.Position);
    }

    private static void SwapCubes(MenuCube cube, MenuCube targetCube) => targetCube.ConnectToSlot(cube.ConnectedSlot!);

    /// <summary>Frees the other cube's cell for the dropped one, which takes the value of both.</summary>
    private static void MergeCubes(MenuCube cube, MenuCube cubeToDestroy)
    {
        var target = cubeToDestroy.ConnectedSlot!;
        cubeToDestroy.DestroyCube();

        // A stronger cube does not add to the lane. It takes its place, and the player gets the lane's old cube back.
        bool outranks = cubeToDestroy.Value < cube.Value;
        int newValue = outranks ? cube.Value : cube.Value + 1;
        if (target.EquipmentSlot)
        {
            RaiseLane(target, newValue);
            if (outranks) MenuCubeSpawner.Instance.SpawnCube(MenuCubeType.Normal, cubeToDestroy.Value, cube.ConnectedSlot!);
            MergedIntoEqLane.Raise();
        }
        else
        {
            MenuEffects.Merge(target);
            MergedEvent.Raise();
        }

        cube.Initialize(newValue);
        cube.Motion.Swell();
        QuestManager.IncrementQuest(QuestManager.QuestType.MergeXTimes, 1);
        AudioManager.Play(FxType.MERGE);
        VibrationMgr.VibrateTransient(1, 1);
    }

    private static void RaiseLane(MenuSlot from, int newValue)
    {
        MenuSlots.Instance.InitializeEquipmentSlots(newValue);
        foreach (var slot in MenuSlots.Instance._equipmentSlots)
        {
            MenuEffects.Merge(slot);
            slot.ConnectedMenuCube?.Motion.Swell(Math.Abs(slot.X - from.X) * RippleDelay);
        }
    }
}
