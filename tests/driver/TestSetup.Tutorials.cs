namespace CrateMarch.Driver;

public sealed partial class TestSetup
{
    /// <summary>A player at a step of the first menu tutorial, and at the level that has this step.</summary>
    public TestSetup AtMenuTutorialStep(int step) =>
        AtLevel(step < 3 ? 4 : 5).With("MenuFirstTutorialEnabled", true).With("MenuFirstTutorialState", step);

    public TestSetup WithSpecialTutorialDue() => With("MenuSpecialCubesTutorialEnabled", true);
}
