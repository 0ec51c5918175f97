namespace CrateMarch;

/// <summary>An icon that <see cref="OldGenericRewardAnimator"/> flies.</summary>
public sealed class ImageAnimationItem(Image image) : Component
{
    public Image Img => image;
    public UiRect Tr => Node.Rect;
}

/// <summary>An amount that <see cref="OldGenericRewardAnimator"/> floats up.</summary>
public sealed class TextAnimatedItem(Label label) : Component
{
    public Label Text => label;
    public UiRect Tr => Node.Rect;
}
