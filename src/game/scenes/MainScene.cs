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
        BuildWorld();
        BuildBoard();
        BuildCombat();
        BuildBattleHud();
        BuildMenu();
        BuildTabs();
        BuildTutorials();
        BuildBattle();
        BuildBosses();
        BuildMeta();
        BuildDeveloperAids();
    }

    /// <summary>Gives a manager a node of its own, named after it.</summary>
    private T Manager<T>(T manager) where T : Component => managers.Child(typeof(T).Name).Add(manager);

    private T Manager<T>() where T : Component, new() => Manager(new T());
}
