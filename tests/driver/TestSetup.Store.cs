/*
 * Puts chest keys in the save, zero for a kind omitted.
 */
namespace CrateMarch.Driver;

public sealed partial class TestSetup
{
    public TestSetup WithKeys(int normal = 0, int epic = 0) =>
        With("Meta_SpecialChestKeys", normal).With("Meta_EpicChestKeys", epic);
}
