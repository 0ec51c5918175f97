using System.Text.Json;
using System.Text.Json.Serialization;

namespace CrateMarch.Engine;

/// <summary>The read-only files that ship beside the executable.</summary>
public static class Content
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static string PathOf(string file) => Path.Combine(AppContext.BaseDirectory, "content", file);

    public static bool Has(string file) => File.Exists(PathOf(file));

    public static string ReadText(string file) =>
        Has(file) ? File.ReadAllText(PathOf(file)) : throw new ContentException(file, "the file is missing");

    /// <summary>Reads a JSON file into a record. An unknown or a missing field is an error that names it.</summary>
    public static T Read<T>(string file) => Parse<T>(ReadText(file), file);

    public static T Parse<T>(string json, string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Strict) ?? throw new ContentException(file, "the file holds nothing");
        }
        catch (JsonException error)
        {
            throw new ContentException(file, $"{error.Path}: {error.Message}");
        }
    }

    /// <summary>Checks what the shape of a record cannot, such as a range or a reference to another entry.</summary>
    public static void Require(bool condition, string file, string field, string problem)
    {
        if (!condition) throw new ContentException(file, $"{field}: {problem}");
    }
}

/// <summary>A content or settings file cannot be used. The message is one line that names the file.</summary>
public sealed class ContentException(string file, string problem) : Exception($"{file}: {problem}");
