using CrateMarch;

namespace DefaultNamespace;

/// <summary>Holds a test that is switched locally instead of remotely.</summary>
public sealed class ABTestMgr : ComponentSingleton<ABTestMgr>
{
    public bool GeneralUpgradeABTest { get; set; }
}
