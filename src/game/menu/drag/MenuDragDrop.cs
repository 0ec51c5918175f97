namespace CrateMarch;

/// <summary>Lifts a cube of the menu board and carries it over the cells. The board does not change until the drop.</summary>
public sealed partial class MenuDragDrop : Component
{
    /// <summary>For how long a cell that the pointer has slipped off still takes the drop.</summary>
    private const float SlotMemory = 0.15f;

    private const int CarriedSortingOrder = 999;

    private MenuCube? _selectedCube;
    private MenuSlot? _selectedSlot;
    private MenuSlot? _throttledSelectedSlot;
    private Routine? _slotThrottleRoutine;
    private bool _canSelectOriginSlot;

    /// <summary>While a tutorial clears it, cubes may only be merged or put into a lane.</summary>
    public static bool CanPlaceCube { get; set; } = true;

    /// <summary>Lights up the empty cell that the cube has snapped to.</summary>
    public required Node DropMarker { get; init; }

    public void OnDragStart()
    {
        if (Pick(Layers.Cube)?.Node.Find<MenuCube>() is not { ConnectedSlot: { } origin } cube) return;
        if (origin.EquipmentSlot)
        {
            cube.Shake();
            AudioManager.Play(FxType.FAIL);
            return;
        }

        (_selectedCube, _canSelectOriginSlot) = (cube, false);
        cube.Node.KillTweens(complete: true);
        cube.ChangeSortingOrder(CarriedSortingOrder);
        cube.Motion.IsHeld = true;
        AudioManager.Play(FxType.PROGRESS_TICK, volume: 0.5f);
        TryActivateMergeHighlight();
    }

    public void OnDrag()
    {
        if (_selectedCube is not { } cube) return;
        var hovered = Pick(Layers.Slot)?.Node.Find<MenuSlot>();
        if (hovered is not null && hovered != cube.ConnectedSlot) _canSelectOriginSlot = true;
        var preview = Preview(cube, hovered);
        cube.MoveTo(preview ?? Pick(Layers.TouchLayer)?.Point + Up * 0.5f ?? cube.Position);
        DropMarker.At(cube.Position).Active = preview is not null && preview == _selectedSlot?.Position;

        if (hovered is null)
        {
            if (_selectedSlot is not null) RememberSlot();
            _selectedSlot = null;
        }
        else if (!hovered.IsLocked)
        {
            VibrationMgr.VibrateThrottle(VibrationThrottleType.CubeAction, 0.4f);
            _selectedSlot = hovered;
        }
    }

    public void OnDragEnd()
    {
        var target = _selectedSlot ?? _throttledSelectedSlot;
        if (LetGo() is not { } cube) return;
        if (Pick(Layers.MenuTrash) is { } trash) Discard(cube, trash.Node);
        else Drop(cube, target);
    }

    public void TryActivateMergeHighlight()
    {
        foreach (var cube in MenuSlots.CubesIn(MenuSlots.Instance.AllSlots))
        {
            cube.MergePS.Node.Active = _selectedCube?.IsTwinOf(cube) ?? false;
        }
    }

    public void DeactivateMergeHighlight()
    {
        foreach (var cube in MenuSlots.CubesIn(MenuSlots.Instance.AllSlots)) cube.MergePS.Node.Active = false;
    }

    protected override void Frame()
    {
        bool blocked = Controls.InputLocked || DialogMgr.Instance.AreThereActiveDialogs;
        bool pointerLost = Controls.TouchDown || !(Controls.IsDragging || Controls.TouchUp);
        if (blocked || pointerLost || _selectedCube is { IsDestroyed: true }) CancelDrag();
        if (blocked) return;

        if (Controls.TouchDown) OnDragStart();
        if (Controls.IsDragging) OnDrag();
        if (Controls.TouchUp) OnDragEnd();
    }

    protected override void Deactivated() => CancelDrag();

    private static RayHit? Pick(Layer layer) =>
        Physics.Raycast(Camera.Main!.RayThrough(Controls.TouchPosition), layer, out var hit) ? hit : null;

    /// <summary>The cube that stands in the way of the carried one.</summary>
    private static MenuCube? OtherIn(MenuSlot slot, MenuCube carried) =>
        slot.ConnectedMenuCube == carried ? null : slot.ConnectedMenuCube;

    /// <summary>Shows what a drop would do: in a cell that would take the cube, or over one to merge with.</summary>
    private Vector3? Preview(MenuCube cube, MenuSlot? hovered)
    {
        if (hovered is not { IsLocked: false } || _selectedSlot is not { } slot) return null;
        if (OtherIn(hovered, cube) is { } other) return cube.CanMerge(other) ? slot.Position + Up * 2 : null;

        bool fits = _canSelectOriginSlot && slot.IsCubeCompatible(cube) && (CanPlaceCube || slot.SpecialEquipmentSlot);
        return fits ? slot.Position : null;
    }

    private void RememberSlot()
    {
        _throttledSelectedSlot = _selectedSlot;
        _slotThrottleRoutine?.Stop();
        _slotThrottleRoutine = StartRoutine(SlotThrottle());
    }

    private IEnumerator<Wait> SlotThrottle()
    {
        yield return Wait.Seconds(SlotMemory);
        _throttledSelectedSlot = null;
    }

    private void CancelDrag()
    {
        if (LetGo() is { } cube) PutBack(cube);
    }

    /// <summary>Ends the drag, and returns the cube that now needs a place.</summary>
    private MenuCube? LetGo()
    {
        if (_selectedCube is not { } cube) return null;
        (_selectedCube, _selectedSlot, _throttledSelectedSlot) = (null, null, null);
        DeactivateMergeHighlight();
        DropMarker.Active = false;
        if (cube.IsDestroyed || !cube.IsAlive) return null;
        cube.Motion.IsHeld = false;
        return cube;
    }
}
