namespace CrateMarch.Desktop;

/// <summary>The samples of every recipe, made one after another in the background from the moment the bank is created.</summary>
public sealed class SoundBank
{
    /// <summary>Effects come first: they are quick to make, and unlike music they are no use late.</summary>
    private static readonly string[] Folders = ["sounds/fx", "sounds/music"];

    private readonly Dictionary<string, Task<SoundClip>> sounds = [];
    private Task latest = Task.CompletedTask;

    /// <summary>Only while there is something to make: it keeps the memory of the longest clip that it made.</summary>
    private Synthesiser? synthesiser;

    private int waiting;

    public SoundBank()
    {
        foreach (string file in RecipeFiles()) Request(file);
    }

    public static IEnumerable<string> RecipeFiles() =>
        from folder in Folders
        where Directory.Exists(Content.PathOf(folder))
        from path in Directory.GetFiles(Content.PathOf(folder), "*.json").Order(StringComparer.Ordinal)
        select $"{folder}/{Path.GetFileName(path)}";

    /// <summary>Returns at once. A broken recipe is logged and gives no frames, so it only costs its sound.</summary>
    public Task<SoundClip> Request(string file)
    {
        if (sounds.TryGetValue(file, out var sound)) return sound;
        Interlocked.Increment(ref waiting);
        latest = sound = sounds[file] = latest.ContinueWith(_ => Render(file), TaskScheduler.Default);
        return sound;
    }

    /// <summary>One at a time, each after the one requested before it.</summary>
    private SoundClip Render(string file)
    {
        try
        {
            return (synthesiser ??= new Synthesiser()).Clip(file);
        }
        catch (ContentException error)
        {
            Log.Error(error.Message);
        }
        catch (Exception error)
        {
            Log.Unhandled(error);
        }
        finally
        {
            if (Interlocked.Decrement(ref waiting) == 0)
            {
                synthesiser?.Dispose();
                synthesiser = null;
            }
        }

        return SoundClip.Silent;
    }
}
