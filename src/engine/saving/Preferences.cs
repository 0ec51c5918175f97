namespace CrateMarch.Engine;

/// <summary>The running game's <see cref="SaveStore"/>. What a step changes is saved when that step ends.</summary>
public static class Preferences
{
    /// <summary>A failed save is tried again this often, in real seconds, until a write goes through.</summary>
    public const double RetrySeconds = 1;

    private static SaveStore store = new();
    private static double retryAt;

    /// <inheritdoc cref="SaveStore.CannotSave"/>
    public static bool CannotSave => store.CannotSave;

    /// <inheritdoc cref="SaveStore.Keys"/>
    public static IReadOnlyList<string> Keys => store.Keys;

    public static int GetInt(string key, int fallback = 0) => store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => store.GetString(key, fallback);

    /// <inheritdoc cref="SaveStore.TryGetInt"/>
    public static bool TryGetInt(string key, out int value) => store.TryGetInt(key, out value);

    /// <inheritdoc cref="SaveStore.TryGetInt"/>
    public static bool TryGetFloat(string key, out float value) => store.TryGetFloat(key, out value);

    /// <inheritdoc cref="SaveStore.TryGetInt"/>
    public static bool TryGetString(string key, out string value) => store.TryGetString(key, out value);

    public static void SetInt(string key, int value) => store.SetInt(key, value);

    /// <inheritdoc cref="SaveStore.SetFloat"/>
    public static void SetFloat(string key, float value) => store.SetFloat(key, value);

    public static void SetString(string key, string value) => store.SetString(key, value);

    public static bool HasKey(string key) => store.HasKey(key);

    public static void DeleteKey(string key) => store.DeleteKey(key);

    public static void DeleteAll() => store.DeleteAll();

    /// <inheritdoc cref="SaveStore.Committing"/>
    public static event Action? Saving;

    internal static void Open(string folder, FileWrite write)
    {
        Close();
        store = new SaveStore(folder, write);
        store.Committing += () => Saving?.Invoke();
    }

    internal static void EndStep()
    {
        // Also when nothing changes, since the disk may have room again, and then the player should know that all is well.
        if (store.CannotSave && Clock.UnscaledTime >= retryAt)
        {
            store.RetryFailedSave();
            retryAt = Clock.UnscaledTime + RetrySeconds;
        }
        store.Commit();
    }

    /// <summary>Ends the step and waits until everything is on disk.</summary>
    internal static void Close() => store.Dispose();
}
