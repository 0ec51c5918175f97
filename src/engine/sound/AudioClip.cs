using System.Text.Json;

namespace CrateMarch.Engine;

/// <summary>A sound recipe in the content folder. The engine only knows how long it is; the device makes the samples.</summary>
public sealed record AudioClip(string File, float Length)
{
    /// <summary>The clip at a path such as "Sounds/FX/WIN", or null when there is none. Folders are lower case on disk.</summary>
    public static AudioClip? Find(string path)
    {
        int name = path.LastIndexOf('/') + 1;
        string file = $"{path[..name].ToLowerInvariant()}{path[name..]}.json";
        if (!Content.Has(file)) return null;

        using var recipe = JsonDocument.Parse(Content.ReadText(file));
        return new AudioClip(file, recipe.RootElement.GetProperty("length").GetSingle());
    }

    public static AudioClip Load(string path) => Find(path) ?? throw new ContentException(path, "there is no such sound");
}
