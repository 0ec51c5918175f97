namespace CrateMarch;

/// <summary>A block that bobs and glows while a dragged piece would complete its row.</summary>
public interface IMergePreview
{
    Node ScalingWrapper { get; }

    void AnimateColor();

    void StopColorAnimation();
}
