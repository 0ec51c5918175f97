namespace CrateMarch;

/// <summary>Rides on top of an enemy as it shrinks, so that faces, numbers and props are not squashed with it.</summary>
public sealed class CubeLid(EnemyCube cube) : Component
{
    protected override void Created() => LateFrame();

    protected override void LateFrame()
    {
        if (Node.LocalPosition.Y != cube.Height) Node.LocalPosition = Up * cube.Height;
    }
}
