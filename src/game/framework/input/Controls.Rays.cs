/*
 * Finds what lies under the pointer by casting rays into the scene, relying on the flags that
 * Frame sets. The 3D queries go through UnderPointer, which looks on a press, a drag and a
 * release, and gives null at other times.
 */
namespace CrateMarch;

public sealed partial class Controls
{
    private const float Reach = 100;

    /// <summary>What lies at a point of the x-y plane, at whatever depth.</summary>
    public static RayHit? Raycast(Vector2 touchPos) =>
        Physics.Raycast(new Ray(touchPos.WithZ(-Reach), Forward), Layer.All, out var hit, 2 * Reach) ? hit : null;

    public static Node? Raycast3D()
    {
        var found = UnderPointer();
        if (found is not null) Log.Info(found.Name);
        return found;
    }

    public static bool Is3DObjectClicked(Node gob) => UnderPointer() == gob;

    public static bool IsAny3DObjectClicked() => UnderPointer() is not null;

    /// <summary>
    /// Unlike the 3D queries, this one does not count a release.
    /// </summary>
    public static bool Is2DObjectTouched(Node gob) =>
        (TouchDown || IsDragging) && Raycast(Camera.Main!.ScreenToWorld(TouchPosition, 0).XY())?.Node == gob;

    private static Node? UnderPointer() =>
        (TouchDown || IsDragging || TouchUp) && Physics.Raycast(Camera.Main!.RayThrough(TouchPosition), Layer.All, out var hit, Reach)
            ? hit.Node
            : null;
}
