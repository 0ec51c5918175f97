namespace CrateMarch;

/// <summary>Lets the player carry the waiting piece onto the grid, where it snaps to any cell on which it fits.</summary>
public sealed partial class CubeDragDrop(CubeSpawner spawner) : Component
{
    private const float CarryHeight = 0.3f;

    /// <summary>How long a cell still counts after the pointer has slipped off the board.</summary>
    private const float SlipGrace = 0.15f;

    private CubeWrapper? selectedCube;

    /// <summary>The last origin on which the piece fitted since the pointer came onto the board.</summary>
    private Slot? selectedSlot;

    /// <summary>The origin that the merge preview shows.</summary>
    private Slot? lastSelectedSlot;

    private Slot? throttledSelectedSlot;
    private float throttledUntil;

    private static bool MayPlay => !Controls.InputLocked && !DialogMgr.Instance.AreThereActiveDialogs && !GMgr.IsLevelOver;

    private static Ray PointerRay => Camera.Main!.RayThrough(Controls.TouchPosition);

    /// <summary>Where the piece would go if it were let go of now.</summary>
    private Slot? Destination => selectedSlot ?? (Clock.Time < throttledUntil ? throttledSelectedSlot : null);

    protected override void Frame()
    {
        if (selectedCube is { Node.IsDoomed: true }) Release();
        if (MayPlay)
        {
            if (Controls.TouchDown) OnDragStart();
            if (Controls.IsDragging) OnDrag();
            if (Controls.TouchUp) OnDragEnd();
            if (Controls.IsDragging) return;
        }

        // A dialog, a lock or a lost pointer has cut the drag short.
        Release()?.SendBack();
    }

    private void OnDragStart()
    {
        // The rotate button may lie within the generous area by which a piece is grabbed.
        if (PointerRouter.HandlerAt<IPressHandler>(Controls.TouchPosition) is not null) return;
        if (!Physics.Raycast(PointerRay, Layers.Cube, out var hit)) return;
        if (hit.Node.Find<CubeWrapper>() is not { IsDraggable: true } piece) return;

        // Finishing a turn of the piece replaces it, so the spawner is asked afterwards.
        piece.Node.KillTweens(complete: true);
        selectedCube = spawner.CurrentCube;
        selectedCube?.PickUp();
    }

    private void OnDrag()
    {
        if (selectedCube is not { } piece) return;
        var ray = PointerRay;
        if (Physics.Raycast(ray, Layers.TouchLayer, out var over)) piece.TouchPoint.Position = over.Point + Up * CarryHeight;

        var slot = Physics.Raycast(ray, Layers.Slot, out var hit) ? hit.Node.Find<Slot>() : null;
        if (slot is not null && piece.CanPlaceCube(slot))
        {
            SnapTo(piece, slot);
        }
        else
        {
            if (lastSelectedSlot is not null) DeactivateMergeHighlight();
            lastSelectedSlot = null;
            if (slot is null) selectedSlot = null;
        }

        if (slot is not null) (throttledSelectedSlot, throttledUntil) = (selectedSlot, Clock.Time + SlipGrace);
        MarkLanding(Destination);
    }

    private void SnapTo(CubeWrapper piece, Slot slot)
    {
        if (selectedSlot is not null && selectedSlot != lastSelectedSlot)
        {
            lastSelectedSlot = selectedSlot;
            VibrationMgr.VibrateThrottle(VibrationThrottleType.CubeAction, 0.4f);
            TryActivateMergeHighlight(piece, selectedSlot);
        }
        selectedSlot = slot;
        piece.TouchPoint.Position = slot.Position;
    }

    private void OnDragEnd()
    {
        var slot = Destination;
        Release()?.Drop(slot);
    }

    /// <summary>Ends the drag, if there is one, with all that it showed.</summary>
    /// <returns>The piece that was held.</returns>
    private CubeWrapper? Release()
    {
        if (selectedCube is not { } piece) return null;
        DeactivateMergeHighlight();
        MarkLanding(null);
        (selectedCube, selectedSlot, lastSelectedSlot, throttledSelectedSlot) = (null, null, null, null);
        return piece;
    }
}
