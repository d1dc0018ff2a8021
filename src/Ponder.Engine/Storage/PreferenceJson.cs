using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ponder.Engine.Storage;

/// <summary>
/// The preference file's form: one flat JSON object of key and value. An int is written as a plain
/// integer ("gold": 120), a float always with a point or an exponent ("volume": 0.5, "x": 1.0), a string
/// as a string, so the three kinds stay apart. Numbers are invariant whatever the player's locale.
/// </summary>
public static class PreferenceJson
{
    static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // The file stays readable in every language; it is never embedded in a page.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    static ReadOnlySpan<byte> Utf8ByteOrderMark => [0xEF, 0xBB, 0xBF];

    static readonly JsonDocumentOptions ReaderOptions = new() { AllowTrailingCommas = false, MaxDepth = 4 };

    /// <summary>The file's bytes for these values (ints, floats and strings), keys in ordinal order.</summary>
    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            foreach (var key in values.Keys.Order(StringComparer.Ordinal))
            {
                switch (values[key])
                {
                    case int i:
                        writer.WriteNumber(key, i);
                        break;
                    case float f:
                        writer.WritePropertyName(key);
                        writer.WriteRawValue(FormatFloat(f));
                        break;
                    case string s:
                        writer.WriteString(key, s);
                        break;
                    default:
                        throw new ArgumentException($"Preference '{key}' holds a {values[key].GetType().Name}.");
                }
            }
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>The values in a file's bytes; a leading UTF-8 byte-order mark is skipped.</summary>
    /// <exception cref="InvalidDataException">
    /// The bytes are not one whole JSON object, or a member holds what no preference can be (null, true or
    /// false, an array, an object, a number beyond a float): such a file was not written by the store.
    /// </exception>
    public static Dictionary<string, object> Read(ReadOnlyMemory<byte> bytes)
    {
        if (bytes.Span.StartsWith(Utf8ByteOrderMark)) bytes = bytes[Utf8ByteOrderMark.Length..];
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes, ReaderOptions);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"Not a JSON object: {e.Message}", e);
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException($"Expected a JSON object, found {document.RootElement.ValueKind}.");
            var values = new Dictionary<string, object>(StringComparer.Ordinal);
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = ReadValue(member.Value)
                    ?? throw new InvalidDataException($"Preference '{member.Name}' holds {Describe(member.Value)}, which no preference can be.");
            return values;
        }
    }

    /// <summary>What a value is, as a log names it: "an int", "a float" or "a string".</summary>
    public static string KindName(object value) => value switch
    {
        int => "an int",
        float => "a float",
        string => "a string",
        _ => "a " + value.GetType().Name,
    };

    static string Describe(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number => "a number beyond a float",
        JsonValueKind.Null => "null",
        _ => element.ValueKind.ToString().ToLowerInvariant(),
    };

    /// <summary>Shortest text that reads back as the same float, always marked as a float.</summary>
    public static string FormatFloat(float value)
    {
        if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "Only finite floats are stored.");
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        return text.AsSpan().IndexOfAny('.', 'E') < 0 ? text + ".0" : text;
    }

    static object? ReadValue(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                return element.GetString();
            case JsonValueKind.Number:
                var raw = element.GetRawText();
                bool integral = raw.AsSpan().IndexOfAny(".eE") < 0;
                if (integral && element.TryGetInt32(out int i)) return i;
                float f = float.Parse(raw, NumberStyles.Float, CultureInfo.InvariantCulture);
                return float.IsFinite(f) ? f : null;
            default:
                return null;
        }
    }
}
