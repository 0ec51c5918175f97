/*
 * Shows the outcome of a drop while the piece is still held. The drag code asks for the merge
 * preview when the snapped origin changes, and for the landing marks on each drag step. Both
 * remember what they changed, so that it can be undone before the next preview or when the drag
 * ends.
 */
namespace CrateMarch;

// What a drop would bring about: the cells it takes, the rows it completes and the values it multiplies.
public sealed partial class CubeDragDrop
{
    private readonly List<IMergePreview> bobbing = [];
    private readonly List<ObstacleMultiplier> multiplierObstacles = [];
    private Slot? markedOrigin;
    private List<Slot> markedSlots = [];

    private void TryActivateMergeHighlight(CubeWrapper piece, Slot origin)
    {
        DeactivateMergeHighlight();
        foreach (int row in SlotMgr.Instance.CanMerge(piece.GetPlaceableSlots(origin)))
        {
            foreach (var slot in SlotMgr.Instance.GetRow(row))
            {
                // The player's cube in a slot takes precedence; an obstacle bobs only if it can
                // show a preview.
                if ((slot.OccupyingPlayerCube ?? slot.Obstacle as IMergePreview) is { } standing) Bob(standing);
            }
            piece.GetCubesInRow(origin, row).ForEach(Bob);
        }

        foreach (var cube in piece.Cubes)
        {
            // Multipliers react to any cube of the piece above them, whether or not its row would
            // be completed.
            if (cube.SlotFrom(origin)?.Obstacle is not ObstacleMultiplier multiplier) continue;
            multiplierObstacles.Add(multiplier);
            multiplier.OnCubeHover(cube);
        }
    }

    private void Bob(IMergePreview block)
    {
        bobbing.Add(block);
        Lower(block.ScalingWrapper);
        block.ScalingWrapper.TweenLocalY(0.45f, 0.65f).Yoyo();
        block.AnimateColor();
    }

    private void DeactivateMergeHighlight()
    {
        foreach (var block in bobbing)
        {
            Lower(block.ScalingWrapper);
            block.StopColorAnimation();
        }
        bobbing.Clear();

        foreach (var multiplier in multiplierObstacles)
        {
            // The obstacle may have been destroyed since the hover began.
            if (multiplier.Exists()) multiplier.OnCubeExit();
        }
        multiplierObstacles.Clear();
    }

    /// <summary>A piece is dropped where it last fitted, even if it has floated on since, so those cells stay lit.</summary>
    private void MarkLanding(Slot? origin)
    {
        if (origin == markedOrigin) return;
        markedOrigin = origin;
        markedSlots.ForEach(slot => slot.LandingMark.Enabled = false);
        // A null origin gives an empty list, which is how Release clears the marks.
        markedSlots = selectedCube?.GetPlaceableSlots(origin) ?? [];
        markedSlots.ForEach(slot => slot.LandingMark.Enabled = true);
    }

    private static void Lower(Node wrapper)
    {
        wrapper.KillTweens(complete: true);
        // Puts the block back on the ground at whatever height its tween ended, so repeated
        // previews don't add up.
        wrapper.LocalPosition = wrapper.LocalPosition with { Y = 0 };
    }
}
