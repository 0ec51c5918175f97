namespace CrateMarch;

/// <summary>Data of which there is one copy, made on first use and belonging to no scene.</summary>
public abstract class SingletonAsset<T> where T : SingletonAsset<T>, new()
{
    public static T Instance => field ??= new T();
}
