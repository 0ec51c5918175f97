/*
 * Holds the arithmetic between percentages and world units that placing and sizing share.
 * Everything rests on the view's height and width, worked out on each call from the two numbers
 * that ScreenUtils stores when it is created, so that must happen first. Positions are shifted by
 * 50 percent because the origin is the middle of the view, while sizes are only scaled. The
 * component methods apply the same conversions to a world position.
 */
namespace CrateMarch;

/// <summary>
/// Converts between percentages of the view, from its lower left, and world units. The view is the one that
/// <see cref="ScreenUtils"/> noted, taken to be centred on the world's origin.
/// </summary>
public static partial class TransformUtils
{
    public static float ScreenWidth() => ScreenHeight() * ScreenUtils.aspect;

    /// <summary>
    /// The orthographic size is half the view's height, hence the doubling.
    /// </summary>
    public static float ScreenHeight() => 2 * ScreenUtils.orthographicSize;

    /// <summary>
    /// With an orthographic size of 5 and an aspect of 0.5 the view is 5 wide, so 75 percent gives
    /// 5 * 25 / 100 = 1.25, and 0 percent gives the left edge, -2.5.
    /// </summary>
    public static float PercentToX(float percent) => PercentToScaleX(percent - 50);

    public static float PercentToY(float percent) => PercentToScaleY(percent - 50);

    public static Vector2 PercentToXY(float xPercent, float yPercent) => new(PercentToX(xPercent), PercentToY(yPercent));

    public static float PercentToScaleX(float percent) => ScreenWidth() * percent / 100;

    public static float PercentToScaleY(float percent) => ScreenHeight() * percent / 100;

    public static Vector2 PercentToScale(float width, float height) => new(PercentToScaleX(width), PercentToScaleY(height));

    /// <summary>
    /// Before ScreenUtils has stored a view the width is 0, and the division yields NaN or infinity
    /// rather than an exception.
    /// </summary>
    public static float WidthToPercent(float width) => width / ScreenWidth() * 100;

    public static float HeightToPercent(float height) => height / ScreenHeight() * 100;

    public static float XToPercent(float x) => XToPercent(x, ScreenWidth());

    public static float YToPercent(float y) => YToPercent(y, ScreenHeight());

    /// <summary>
    /// Takes the width of the view that x was measured in, which need not be the current one: 1.25
    /// is 75 percent of a view 5 wide, but 62.5 percent of one 10 wide.
    /// </summary>
    public static float XToPercent(float x, float sourceScreenWidth) => 50 + x / sourceScreenWidth * 100;

    public static float YToPercent(float y, float sourceScreenHeight) => 50 + y / sourceScreenHeight * 100;

    /// <summary>Whether one of the list sits on the same node as <paramref name="component"/>.</summary>
    public static bool ContainsComponent<T>(this IEnumerable<T> list, Component component) where T : Component =>
        list.Any(other => other.Node == component.Node);

    extension(Component component)
    {
        public float GetPercentX(float percent) => PercentToX(percent);

        public float GetPercentY(float percent) => PercentToY(percent);

        public Vector2 GetPercentXY(float xPercent, float yPercent) => PercentToXY(xPercent, yPercent);

        public float XInPercent() => XToPercent(component.Position.X);

        public float YInPercent() => YToPercent(component.Position.Y);

        public void SetPercentX(float percent) => component.Position = component.Position with { X = PercentToX(percent) };

        public void SetPercentY(float percent) => component.Position = component.Position with { Y = PercentToY(percent) };

        public void SetPercentXY(float xPercent, float yPercent) =>
            component.Position = PercentToXY(xPercent, yPercent).WithZ(component.Position.Z);
    }
}
