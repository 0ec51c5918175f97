namespace CrateMarch;

public sealed partial class UIMgr
{
    /// <summary>Left to a developer's key that leafs through the new features.</summary>
    public int newFeatureDebugIndex { get; set; }
}
