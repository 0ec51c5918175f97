namespace CrateMarch;

/// <summary>
/// Rides on top of an enemy as it shrinks, so that faces, numbers and props are not squashed with it. It also evens out
/// the heights that show: the weakest enemy keeps room for its face, and the strongest does not hide the number behind it.
/// </summary>
/// <param name="stature">The parent of the cube's scaling wrapper.</param>
public sealed class CubeLid(EnemyCube cube, Node stature) : Component
{
    private const float HeadHeight = 0.95f;
    private const float Growth = 0.44f;

    protected override void Created() => LateFrame();

    protected override void LateFrame()
    {
        float top = HeadHeight + Growth * cube.Height;
        if (Node.LocalPosition.Y == top || cube.Height <= 0) return;
        Node.LocalPosition = Up * top;
        stature.LocalScale = new Vector3(1, top / cube.Height, 1);
    }
}
