/*
 * Picks the leading virtual camera each late frame and writes a blend of position, rotation and
 * field of view to its own node and camera. The leader's view is read afresh each time, so a blend
 * ends on a moving view and then keeps tracking it. With no live virtual camera, everything stays
 * as it is.
 */
namespace CrateMarch.Engine;

/// <summary>Moves the camera of its node to the leading virtual camera, blending when the lead changes.</summary>
public sealed class CameraDirector : Component
{
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) from;
    private float progress = 1;

    public VirtualCamera? Current { get; private set; }
    public bool IsBlending => progress < 1;

    /// <summary>Goes to the leading view at once, as behind a loading screen.</summary>
    public void Cut()
    {
        Current = null;
        LateFrame();
    }

    protected override void LateFrame()
    {
        if (Leader() is not { } leader) return;
        var camera = Get<Camera>();
        if (leader != Current)
        {
            // Starts from what is shown now, so a lead change in mid-blend does not jump.
            from = (Position, Node.Rotation, camera.FieldOfView);
            // With no previous view, at first or after Cut, the new one is taken whole.
            progress = Current is null ? 1 : 0;
            Current = leader;
        }

        progress = leader.BlendTime > 0 ? MathF.Min(1, progress + Clock.Delta / leader.BlendTime) : 1;
        float t = Maths.SmoothStep(progress);
        Position = Vector3.Lerp(from.Position, leader.Position, t);
        Node.Rotation = Quaternion.Slerp(from.Rotation, leader.Node.Rotation, t);
        camera.FieldOfView = float.Lerp(from.FieldOfView, leader.FieldOfView, t);
    }

    private VirtualCamera? Leader()
    {
        var leader = Current is { IsLive: true } ? Current : null;
        foreach (var view in VirtualCamera.Live.Items)
        {
            // A tie leaves the current view in the lead.
            if (leader is null || view.Priority > leader.Priority) leader = view;
        }
        return leader;
    }
}
