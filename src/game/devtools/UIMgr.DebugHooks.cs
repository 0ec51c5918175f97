namespace CrateMarch;

public sealed partial class UIMgr
{
    /// <summary>For a developer's control that leafs through the new features to be bound to.</summary>
    public int newFeatureDebugIndex { get; set; }
}
