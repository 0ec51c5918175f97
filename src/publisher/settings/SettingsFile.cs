/*
 * Produces PublisherSettings from JSON: the shipped text is parsed, LayOver merges an optional
 * overlay into it, and the merged tree is deserialised and then checked. CheckSwitches compares
 * remote names with the game's record types, which matters because Sdk.GetRemoteConfig looks its
 * properties up by those names.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace CrateMarch.Publisher;

/// <summary>Reads the shipped settings, lays another file over them, and checks the result.</summary>
public static class SettingsFile
{
    private const string Shipped = "publisher.json";

    /// <param name="overlay">The path of a file that holds only what is to differ.</param>
    /// <param name="records">The kinds of <see cref="RemoteRecord"/> that the game knows.</param>
    /// <exception cref="ContentException">A file cannot be used.</exception>
    public static PublisherSettings Read(string? overlay, IEnumerable<Type> records)
    {
        var json = Parse(Content.ReadText(Shipped), Shipped);
        if (overlay is not null) LayOver(json, Parse(ReadText(overlay), overlay), overlay);

        // After the merge a value no longer shows which file it came from, so errors from here on
        // name the overlay if there is one.
        string file = overlay ?? Shipped;
        var settings = Content.Parse<PublisherSettings>(json.ToJsonString(), file);
        // Keyed by simple class name, so two record types that share one would make ToDictionary
        // throw.
        CheckSwitches(settings, records.ToDictionary(record => record.Name), file);
        foreach (var (id, product) in settings.Products)
        {
            Content.Require(Content.Has($"art/{product.Picture}.svg"), file, $"products.{id}.picture", "no such picture");
        }
        return settings;
    }

    private static string ReadText(string path)
    {
        try
        {
            // An empty path raises ArgumentException, which the filter below turns into a
            // ContentException as it does a file fault.
            return File.ReadAllText(path);
        }
        catch (Exception error) when (FileFault.Is(error) || error is ArgumentException)
        {
            throw new ContentException(path, $"the file cannot be read: {error.Message}");
        }
    }

    private static JsonObject Parse(string text, string file)
    {
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowDuplicateProperties = false };
        try
        {
            // A JSON null parses to a null reference and an array to another node type; the cast
            // turns both into the error.
            return JsonNode.Parse(text, null, options) as JsonObject ?? throw new ContentException(file, "an object is needed");
        }
        catch (JsonException error)
        {
            throw new ContentException(file, error.Message.ReplaceLineEndings(" "));
        }
    }

    /// <summary>
    /// Changes the lower tree in place. Objects merge member by member and anything else, arrays
    /// included, is replaced whole: {a:{x:1,y:2}} overlaid with {a:{x:5}} becomes {a:{x:5,y:2}}.
    /// </summary>
    private static void LayOver(JsonObject under, JsonObject over, string file)
    {
        foreach (var (name, value) in over)
        {
            if (value is null) throw new ContentException(file, $"{over.GetPath()}.{name}: a value is needed");
            // The other branch clones because a JsonNode that already has a parent cannot be
            // placed in a second tree.
            if (value is JsonObject inner && under[name] is JsonObject existing) LayOver(existing, inner, file);
            else under[name] = value.DeepClone();
        }
    }

    private static void CheckSwitches(PublisherSettings settings, Dictionary<string, Type> records, string file)
    {
        foreach (var (record, switches) in settings.Remote)
        {
            // Has to precede the lookup below, whose indexer would throw KeyNotFoundException for
            // an unknown record.
            Content.Require(records.ContainsKey(record), file, $"remote.{record}", "there is no such record");
            foreach (string name in switches.Keys)
            {
                bool known = records[record].GetProperty(name) is not null;
                Content.Require(known, file, $"remote.{record}.{name}", "there is no such switch");
            }
        }
    }
}
