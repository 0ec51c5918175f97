namespace CrateMarch;

/// <summary>
/// Where a widget goes in its parent. x and y lead from the named point of the parent to the widget's centre, +x right and
/// +y up. A size without a height is a square. The pivot is always the centre, so every widget scales and turns in place.
/// </summary>
public readonly record struct Spot(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 Size)
{
    public static Spot Center(float x, float y, float width, float? height = null) => At(Anchor.Center, x, y, width, height);

    public static Spot Top(float x, float y, float width, float? height = null) => At(Anchor.Top, x, y, width, height);

    public static Spot Bottom(float x, float y, float width, float? height = null) => At(Anchor.Bottom, x, y, width, height);

    public static Spot Left(float x, float y, float width, float? height = null) => At(Anchor.Left, x, y, width, height);

    public static Spot Right(float x, float y, float width, float? height = null) => At(Anchor.Right, x, y, width, height);

    public static Spot TopLeft(float x, float y, float width, float? height = null) => At(Anchor.TopLeft, x, y, width, height);

    public static Spot TopRight(float x, float y, float width, float? height = null) => At(Anchor.TopRight, x, y, width, height);

    public static Spot BottomLeft(float x, float y, float width, float? height = null) =>
        At(Anchor.BottomLeft, x, y, width, height);

    public static Spot BottomRight(float x, float y, float width, float? height = null) =>
        At(Anchor.BottomRight, x, y, width, height);

    /// <summary>
    /// As <see cref="Center"/> in a parent as tall as the reference screen. In a taller one y grows with the height, so that
    /// a tall screen shares its spare height out between what is above and below the middle, instead of leaving it under all.
    /// </summary>
    public static Spot Spread(float x, float y, float width, float? height = null) =>
        At(new Vector2(0.5f, 0.5f + y / Canvas.ReferenceSize.Y), x, 0, width, height);

    public static Spot At(Vector2 anchor, float x, float y, float width, float? height = null) =>
        new(anchor, anchor, new(x, y), new(width, height ?? width));

    /// <summary>In the middle, or wherever a row, a column or a list puts it.</summary>
    public static Spot Sized(float width, float? height = null) => Center(0, 0, width, height);

    /// <summary>The whole parent, less a margin all round.</summary>
    public static Spot Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Spot Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    /// <summary>As wide as the parent, less a margin on both sides, with its centre at y from an edge.</summary>
    /// <param name="edge"><see cref="Anchor.Top"/>, <see cref="Anchor.Center"/> or <see cref="Anchor.Bottom"/>.</param>
    public static Spot Across(Vector2 edge, float y, float height, float margin = 0) =>
        new(edge with { X = 0 }, edge with { X = 1 }, new(0, y), new(-2 * margin, height));

    public void ApplyTo(UiRect rect) =>
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta, rect.AnchoredPosition) = (AnchorMin, AnchorMax, Size, Offset);
}
