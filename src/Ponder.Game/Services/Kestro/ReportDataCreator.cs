/*
 * Turns event fields into JSON text in two steps: one helper builds the data object, from a single
 * field or from a flat name-value array, and the public methods then serialize it. The
 * CreateReportJson overloads wrap that object with the event name and level, while the
 * CreateDataReportJson overloads return it alone. No state is kept between calls.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Kestro;

/// <summary>
/// Builds the analytics text that the host receives: {"eventName":...,"data":{...},"level":n}, compact.
/// Main thread only.
/// </summary>
public sealed class ReportDataCreator
{
    public string CreateReportJson(string eventName, string? fieldName, string value, EventLevel level) =>
        Message(eventName, Single(fieldName, JsonValue.Create(value)), level);

    public string CreateReportJson(string eventName, string? fieldName, float value, EventLevel level) =>
        Message(eventName, Single(fieldName, JsonValue.Create((double)value)), level);

    public string CreateReportJson(string eventName, string? fieldName, int value, EventLevel level) =>
        Message(eventName, Single(fieldName, JsonValue.Create(value)), level);

    public string CreateReportJson(string eventName, object?[] values, EventLevel level) =>
        Message(eventName, Pairs(values), level);

    public string CreateDataReportJson(string? fieldName, string value, EventLevel level) => Single(fieldName, JsonValue.Create(value)).ToJsonString();

    public string CreateDataReportJson(string? fieldName, int value, EventLevel level) => Single(fieldName, JsonValue.Create(value)).ToJsonString();

    public string CreateDataReportJson(string? fieldName, float value, EventLevel level) => Single(fieldName, JsonValue.Create((double)value)).ToJsonString();

    public string CreateDataReportJson(object?[] values, EventLevel level) => Pairs(values).ToJsonString();

    /// <summary>
    /// A JsonObject can have only one parent, so data must be newly built for each call. The level
    /// is written as its number, not its name.
    /// </summary>
    static string Message(string eventName, JsonObject data, EventLevel level) =>
        new JsonObject { ["eventName"] = eventName, ["data"] = data, ["level"] = (int)level }.ToJsonString();

    static JsonObject Single(string? fieldName, JsonNode? value)
    {
        var data = new JsonObject();
        // A null or blank name drops the value too, leaving {}.
        if (!string.IsNullOrWhiteSpace(fieldName)) data[fieldName] = value;
        return data;
    }

    /// <summary>Pairs at 0 and 1, 2 and 3 ... while both exist; a later pair with the same name replaces the earlier.</summary>
    static JsonObject Pairs(object?[] values)
    {
        var data = new JsonObject();
        // An unpaired last element is ignored: three values give one pair.
        for (int i = 0; i + 1 < values.Length; i += 2)
        {
            var key = Text(values[i]);
            data[key] = Value(values[i + 1]);
        }
        return data;
    }

    /// <summary>
    /// Going through text keeps a float's short form: 0.1f becomes 0.1, where a direct cast to
    /// double gives 0.10000000149011612. Types not listed, such as short or decimal, become quoted
    /// strings, and null becomes "".
    /// </summary>
    internal static JsonNode? Value(object? value) => value switch
    {
        int or long => JsonValue.Create(long.Parse(Text(value), CultureInfo.InvariantCulture)),
        float or double => JsonValue.Create(double.Parse(Text(value), CultureInfo.InvariantCulture)),
        bool b => JsonValue.Create(b),
        _ => JsonValue.Create(Text(value)),
    };

    internal static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
