/*
 * Swaps the whole wall for loose physical pieces and back again. Created notes where each piece
 * rests, AnimateBreak hides the whole model and throws the pieces, and ResetWall stops them, hides
 * them and puts them back for the next break.
 */
namespace CrateMarch;

/// <summary>The wall at the back of the board, which bursts into its pieces when the level is won.</summary>
public sealed class PurpleWall : Component
{
    private (Vector3 Position, Quaternion Rotation)[] restingPlaces = [];

    public required Node wholeModel { get; init; }
    public required IReadOnlyList<Body> rbs { get; init; }

    public void AnimateBreak()
    {
        wholeModel.Active = false;
        foreach (var piece in rbs)
        {
            piece.Kinematic = false;
            piece.Node.Active = true;
            // Y and Z have no negative range, so no piece is pushed down or backwards.
            piece.AddImpulse(new Vector3(Random.Range(-7f, 7f), Random.Range(0f, 10f), Random.Range(0f, 8f)));
            piece.AddAngularImpulse(new Vector3(Random.Range(-50f, 50f), Random.Range(-50f, 50f), Random.Range(-50f, 50f)));
        }
    }

    public void ResetWall()
    {
        foreach (var (piece, place) in rbs.Zip(restingPlaces))
        {
            piece.Kinematic = true;
            piece.Stop();
            (piece.Node.Hidden().LocalPosition, piece.Node.LocalRotation) = place;
        }
        wholeModel.Active = true;
    }

    protected override void Created()
    {
        // Has to come before ResetWall, which writes these places back, paired with the pieces by
        // their order.
        restingPlaces = [.. rbs.Select(piece => (piece.Node.LocalPosition, piece.Node.LocalRotation))];
        ResetWall();
    }
}
