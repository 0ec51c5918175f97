namespace CrateMarch;

/// <summary>Notes the size of the main camera's view once, for the conversions of <see cref="TransformUtils"/>.</summary>
public sealed class ScreenUtils : Component
{
    public static Camera? MainCamera { get; private set; }
    public static float orthographicSize { get; private set; }
    public static float aspect { get; private set; }
    public static float ASPECT_RATIO => aspect;

    public static float ScreenWidth() => TransformUtils.ScreenWidth();

    public static float ScreenHeight() => TransformUtils.ScreenHeight();

    public float PercentToX(float percent) => TransformUtils.PercentToX(percent);

    public float PercentToY(float percent) => TransformUtils.PercentToY(percent);

    public Vector2 PercentToXY(float xPercent, float yPercent) => TransformUtils.PercentToXY(xPercent, yPercent);

    public float WidthToPercent(float width) => TransformUtils.WidthToPercent(width);

    public float HeightToPercent(float height) => TransformUtils.HeightToPercent(height);

    protected override void Created()
    {
        // A camera that comes later in the scene is not live yet.
        MainCamera = Camera.Main ?? Stage.FindAll<Camera>().Where(camera => camera.Target is null).MinBy(camera => camera.Order)!;
        (orthographicSize, aspect) = (MainCamera.OrthographicSize, MainCamera.Aspect);
    }
}
