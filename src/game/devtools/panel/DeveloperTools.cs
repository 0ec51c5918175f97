using System.Reflection;

namespace CrateMarch;

/// <summary>
/// Developer mode's panel, which lies over every scene. Each public method whose name begins with "Dev_" gets a button.
/// </summary>
public sealed partial class DeveloperTools : ComponentSingleton<DeveloperTools>
{
    private const string Prefix = "Dev_";

    /// <summary>Developer mode, as the first scene decided it.</summary>
    public static bool DebugMode { get; set; }

    public required Node buttonsWrapper { get; init; }
    public required Node buttonsParent { get; init; }
    public required Template<OstrelDeveloperButton> developerButtonTemplate { get; init; }
    public required LogConsole Console { get; init; }

    /// <summary>In the order of their declaration.</summary>
    private static IEnumerable<MethodInfo> Operations => typeof(DeveloperTools).GetMethods()
        .Where(method => method.Name.StartsWith(Prefix, StringComparison.Ordinal))
        .OrderBy(method => method.MetadataToken);

    public void ToggleButtonsWrapper() => buttonsWrapper.Active = !buttonsWrapper.Active;

    protected override void Created()
    {
        base.Created();
        Node.KeepAcrossScenes();
        Stage.SceneLoaded.Listen(this, OnSceneLoaded);
        foreach (var operation in Operations) AddButton(operation);
    }

    private void AddButton(MethodInfo operation)
    {
        var entry = developerButtonTemplate.Spawn(buttonsParent);
        entry.Node.Name = operation.Name;
        entry.text.Text = operation.Name[Prefix.Length..].Replace('_', '\n');
        entry.button.OnClick(operation.CreateDelegate<Action>(this));
    }

    private void OnSceneLoaded(string scene)
    {
        if (scene == SecondScene.Scene.Name && DebugMode) buttonsWrapper.Active = false;
    }
}
