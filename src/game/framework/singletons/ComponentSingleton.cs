namespace CrateMarch;

/// <summary>A manager of which a scene has one. A second destroys its own node.</summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>
{
    /// <summary>Absent outside the manager's scene; where that can happen, ask <c>Instance.Exists()</c>.</summary>
    public static T Instance { get; private set; } = null!;

    protected override void Created()
    {
        if (Instance.Exists()) Node.Destroy();
        else Instance = (T)this;
    }
}

/// <summary>A manager whose settings hold dictionaries. Ours are written in code, so it needs nothing more.</summary>
public abstract class SerializedComponentSingleton<T> : ComponentSingleton<T> where T : SerializedComponentSingleton<T>;
