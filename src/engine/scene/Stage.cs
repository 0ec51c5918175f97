namespace CrateMarch.Engine;

/// <summary>A scene is a name and the code that puts its objects together.</summary>
public sealed record Scene(string Name, Action Build);

/// <summary>Holds the loaded scene.</summary>
public static class Stage
{
    internal static readonly List<Node> RootList = [];

    private static readonly List<Node> Doomed = [];
    private static IReadOnlyList<Scene> scenes = [];
    private static Scene? requested;
    private static int lastId;

    /// <summary>Raised with the scene's name after its creation hooks have run.</summary>
    public static Signal<string> SceneLoaded { get; } = new();

    public static string SceneName { get; private set; } = "";
    public static IReadOnlyList<Node> Roots => RootList;
    public static int NodeCount { get; internal set; }

    internal static bool IsBuilding { get; private set; }

    /// <summary>Replaces the scene at the end of this step.</summary>
    public static void Load(string name) => requested = scenes.FirstOrDefault(scene => scene.Name == name)
        ?? throw new ArgumentException($"No scene is named {name}");

    public static void Load(int index) => requested = scenes[index];

    /// <summary>Walks the whole scene, inactive nodes included: not for every frame.</summary>
    public static IEnumerable<T> FindAll<T>() => RootList.SelectMany(root => root.FindAllInChildren<T>());

    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    internal static int NextId() => ++lastId;

    internal static void Doom(Node node) => Doomed.Add(node);

    internal static void Start(IReadOnlyList<Scene> all)
    {
        scenes = all;
        Load(0);
        EndStep();
    }

    internal static void EndStep()
    {
        DestroyDoomed();
        if (requested is not { } scene) return;
        requested = null;

        foreach (var root in RootList)
        {
            if (!root.SurvivesLoads) root.Destroy();
        }
        DestroyDoomed();
        Build(scene);
        SceneLoaded.Raise(scene.Name);
    }

    private static void Build(Scene scene)
    {
        SceneName = scene.Name;
        int firstId = lastId;
        IsBuilding = true;
        Faults.Guard(scene.Build);
        IsBuilding = false;
        // A node that began as a root may have been given a parent since.
        Node.Wake([.. RootList.SelectMany(root => root.Subtree()).Where(node => node.Id > firstId)]);
    }

    private static void DestroyDoomed()
    {
        if (Doomed.Count == 0) return;
        for (int i = 0; i < Doomed.Count; i++) Doomed[i].DestroyNow();
        Doomed.Clear();
        Hooks.ForgetDestroyed();
    }
}
