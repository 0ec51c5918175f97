using System.Buffers;
using System.Text.Json;

namespace CrateMarch.Engine;

/// <summary>The text of a save: one flat JSON object of numbers and strings, sorted by key.</summary>
internal static class SaveFormat
{
    /// <summary>Half a surrogate pair is written as the replacement character.</summary>
    public static ReadOnlySpan<byte> Encode(IEnumerable<KeyValuePair<string, SavedValue>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, NewLine = "\n" });
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (value.Text is { } text) json.WriteString(key, text);
            else if (value.AsFloat is { } single && !float.IsInteger(single)) json.WriteNumber(key, single);
            else json.WriteNumber(key, value.Number);
        }

        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan;
    }

    /// <exception cref="InvalidDataException">The text is not a JSON object.</exception>
    public static Dictionary<string, SavedValue> Decode(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, SavedValue>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (ValueOf(property.Value) is { } value) values[property.Name] = value;
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    /// <summary>Anything but a number or a text counts as absent: one such value must not cost all the others.</summary>
    private static SavedValue? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => SavedValue.Of(element.GetString()!),
        JsonValueKind.Number => NumberOf(element),
        _ => null,
    };

    private static SavedValue? NumberOf(JsonElement element)
    {
        // A fraction was written with a float's few digits, and comes back exactly only when it is read as one.
        if (element.TryGetSingle(out var single) && float.IsFinite(single) && !float.IsInteger(single)) return new(single);
        return element.TryGetDouble(out var number) && double.IsFinite(number) ? new(number) : null;
    }
}
