namespace CrateMarch.Engine;

/// <summary>
/// Numbers and texts by key, read and written in memory and saved in the background, a whole commit at a time.
/// A value of the wrong kind reads as the fallback. A store belongs to one thread.
/// </summary>
public sealed class SaveStore : IDisposable
{
    public const string FileName = "preferences.json";

    private readonly Dictionary<string, SavedValue> values = [];
    private readonly SaveWriter? writer;
    private bool changed;

    /// <summary>Opens what is saved in <paramref name="folder"/>, which need not exist yet.</summary>
    /// <param name="write">How the file is written; by default as <see cref="AtomicFile.Write"/> does.</param>
    public SaveStore(string folder, FileWrite? write = null)
    {
        var file = new SaveFile(Path.GetFullPath(Path.Combine(folder, FileName)), write ?? AtomicFile.Write);
        // A save that came from the backup counts as changed, so that the next commit makes two good copies again.
        (values, changed) = file.Load();
        writer = new SaveWriter(file);
    }

    /// <summary>A store that lives in memory only.</summary>
    internal SaveStore()
    {
    }

    /// <summary>The last write failed, and none has gone through since. <see cref="RetryFailedSave"/> tries again.</summary>
    public bool CannotSave => writer?.IsFailing == true;

    /// <summary>A copy, so the store may be changed while it is gone through.</summary>
    public IReadOnlyList<string> Keys => [.. values.Keys];

    public int GetInt(string key, int fallback = 0) => Find(key)?.AsInt ?? fallback;

    public float GetFloat(string key, float fallback = 0) => Find(key)?.AsFloat ?? fallback;

    public string GetString(string key, string fallback = "") => Find(key)?.Text ?? fallback;

    /// <summary>False when the key is absent or holds a value of another kind.</summary>
    public bool TryGetInt(string key, out int value) => Found(Find(key)?.AsInt, out value);

    /// <inheritdoc cref="TryGetInt"/>
    public bool TryGetFloat(string key, out float value) => Found(Find(key)?.AsFloat, out value);

    /// <inheritdoc cref="TryGetInt"/>
    public bool TryGetString(string key, out string value)
    {
        string? text = Find(key)?.Text;
        value = text ?? "";
        return text is not null;
    }

    public void SetInt(string key, int value) => Set(key, new SavedValue(value));

    /// <summary>The file has no way to hold an infinity or a NaN: given one, the key keeps its last good value.</summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value)) Set(key, new SavedValue(value));
    }

    public void SetString(string key, string value) => Set(key, SavedValue.Of(value));

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>
    /// Raised by a commit that has changes to hand over, before it hands them: a value that moves on all the time, and only has
    /// to be as new as the values saved beside it, is set here, so that it calls for no write of its own.
    /// </summary>
    public event Action? Committing;

    /// <summary>Hands the present state to the background writer. Costs nothing when nothing has changed.</summary>
    public void Commit()
    {
        if (!changed) return;
        Committing?.Invoke();
        changed = false;
        writer?.Submit([.. values]);
    }

    /// <summary>After a failed write, has the next commit write the present state again, whether it has changed or not.</summary>
    public void RetryFailedSave() => changed |= CannotSave;

    /// <summary>Commits, and waits until everything is on disk.</summary>
    public void Dispose()
    {
        Commit();
        writer?.Finish();
    }

    private static bool Found<T>(T? found, out T value) where T : struct
    {
        value = found.GetValueOrDefault();
        return found.HasValue;
    }

    private SavedValue? Find(string key) => values.TryGetValue(key, out var value) ? value : null;

    private void Set(string key, SavedValue value)
    {
        if (Find(key) == value) return;
        values[key] = value;
        changed = true;
    }
}
