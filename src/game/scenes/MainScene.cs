namespace CrateMarch;

/// <summary>
/// The scene in which the game is played. Components are created in the order in which they are added here, so whatever
/// others use in their creation hook comes first. Each topic is put together in a file of its own.
/// </summary>
public sealed partial class MainScene
{
    public static readonly Scene Scene = new("Ostrel_MainScene", () => new MainScene().Build());

    private readonly Node managers = new("Managers");

    private void Build()
    {
        BuildServices();
        BuildInterface();
        BuildLoading();
        managers.Add<ScriptableReferences>();
        BuildWorld();
        managers.Add<ScreenUtils>();
        BuildBoard();
        BuildCombat();
        BuildBattleHud();
        BuildMenuView();
        BuildTabs();
        BuildTutorials();
        BuildBattle();
        BuildProgress();
        BuildStore();
        BuildWheelButton();
        BuildDeveloperAids();
    }
}
