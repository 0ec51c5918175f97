/*
 * Holds one pair of camera positions for each screen shape and, when Move is called, gives both
 * cameras the pair that ScreenShapes picks.
 */
namespace CrateMarch;

/// <summary>Puts the battle and menu views at fixed places chosen by the screen's shape.</summary>
public sealed class AspectRatioCameraMover : Component
{
    public required VirtualCamera GameCamera { get; init; }
    public required VirtualCamera MenuCamera { get; init; }
    public Vector3 RatioTallGameCamPos { get; init; }
    public Vector3 RatioTallMenuCamPos { get; init; }
    public Vector3 RatioNormalGameCamPos { get; init; }
    public Vector3 RatioNormalMenuCamPos { get; init; }
    public Vector3 RatioTabletsGameCamPos { get; init; }
    public Vector3 RatioTabletsMenuCamPos { get; init; }

    /// <summary>
    /// Needs a loaded level with at least one merge cube: a last cube at x 7.5 gives (7.5 + 1.5) /
    /// 2 = 4.5.
    /// </summary>
    public static float GetXPos() => GameCameraOffset.MergeRowMiddle;

    public void Move() => (GameCamera.Position, MenuCamera.Position) = ScreenShapes.Choose(
        normal: (RatioNormalGameCamPos, RatioNormalMenuCamPos),
        tablet: (RatioTabletsGameCamPos, RatioTabletsMenuCamPos),
        tall: (RatioTallGameCamPos, RatioTallMenuCamPos));
}
