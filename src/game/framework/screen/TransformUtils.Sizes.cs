/*
 * Sizes sprites and UI rectangles by percentages of the screen. A sprite's percentage becomes
 * world units through the noted camera view, is divided by the sprite's unscaled size and ends as
 * a local scale. A rectangle's becomes pixels taken straight from Screen and ends in SizeDelta.
 * Setters of one side read the other side and write both, so that other side keeps its value.
 */
namespace CrateMarch;

public static partial class TransformUtils
{
    /// <summary>The local point of a screen canvas at percentages of the screen, whose world units are pixels.</summary>
    public static Vector3 PercentToLocal(this Canvas canvas, float xPercent, float yPercent) =>
        canvas.Node.ToLocal((Screen.Size * new Vector2(xPercent, yPercent) / 100).WithZ(0));

    // A sprite's width and height are its local scale.
    extension(SpriteRenderer sprite)
    {
        public float GetWidth() => sprite.Node.LocalScale.X;

        public float GetHeight() => sprite.Node.LocalScale.Y;

        public void SetWidth(float width) => sprite.SetSize(width, sprite.GetHeight());

        public void SetHeight(float height) => sprite.SetSize(sprite.GetWidth(), height);

        public void SetSize(float width, float height) => sprite.Node.LocalScale = new(width, height, sprite.Node.LocalScale.Z);

        // Measured in the world, so rotation and the scales of parents count. The result can
        // differ from what SetPercentWidth was given if the sprite is turned or a parent is
        // scaled.
        public float WidthInPercent() => WidthToPercent(WorldExtent(sprite).X);

        public float HeightInPercent() => HeightToPercent(WorldExtent(sprite).Y);

        // Yields a scale, not world units: in a view 5 units wide, 40 percent is 2 units, so a
        // sprite 4 units wide gets 0.5. The scales of parents are not divided out.
        public float PercentToWidth(float percent) => PercentToScaleX(percent) / sprite.Size.X;

        public float PercentToHeight(float percent) => PercentToScaleY(percent) / sprite.Size.Y;

        public Vector2 GetPercentSize(float width, float height) => PercentToScale(width, height) / sprite.Size;

        public void SetPercentWidth(float percent) => sprite.SetWidth(sprite.PercentToWidth(percent));

        public void SetPercentHeight(float percent) => sprite.SetHeight(sprite.PercentToHeight(percent));

        public void SetPercentSize(float width, float height) =>
            sprite.SetSize(sprite.PercentToWidth(width), sprite.PercentToHeight(height));
    }

    // A rectangle's percentages are of the screen's pixels, and its size counts from its anchors.
    extension(UiRect rect)
    {
        public float PercentToWidth(float percent) => Screen.Width * percent / 100;

        public float PercentToHeight(float percent) => Screen.Height * percent / 100;

        public float GetPercentWidth(float percent) => rect.PercentToWidth(percent);

        public float GetPercentHeight(float percent) => rect.PercentToHeight(percent);

        public Vector2 GetPercentSize(float width, float height) => new(rect.PercentToWidth(width), rect.PercentToHeight(height));

        public void SetSize(float width, float height) => rect.SizeDelta = new Vector2(width, height);

        public void SetWidth(float width) => rect.SetSize(width, rect.SizeDelta.Y);

        public void SetHeight(float height) => rect.SetSize(rect.SizeDelta.X, height);

        public void SetPercentSize(float width, float height) => rect.SizeDelta = rect.GetPercentSize(width, height);

        public void SetPercentWidth(float percent) => rect.SetWidth(rect.PercentToWidth(percent));

        public void SetPercentHeight(float percent) => rect.SetHeight(rect.PercentToHeight(percent));
    }

    /// <summary>
    /// Adds the absolute world vectors of the two edges, which gives the upright box around a
    /// turned sprite. At scale 1, a 2 by 1 sprite turned by 90 degrees measures 1 by 2.
    /// </summary>
    private static Vector3 WorldExtent(SpriteRenderer sprite) =>
        Vector3.Abs(Vector3.TransformNormal(Right * sprite.Size.X, sprite.Node.LocalToWorld))
        + Vector3.Abs(Vector3.TransformNormal(Up * sprite.Size.Y, sprite.Node.LocalToWorld));
}
