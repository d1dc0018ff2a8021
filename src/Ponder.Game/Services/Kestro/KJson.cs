using System.Globalization;
using System.Text.Json;
using Ponder.Game.Framework.Json;

namespace Kestro;

/// <summary>JSON with the writer's default settings.</summary>
public static class KJson
{
    static readonly JsonSerializerOptions Options = GameJson.Fields;

    public static string ToJson(object? value) => Options.Write(value);

    public static T? FromJson<T>(string text) => Options.Read<T>(text);
}

/// <summary>A string-keyed map of any values.</summary>
public sealed class KJsonObject : Dictionary<string, object?>
{
    public string ToJson() => KJson.ToJson(this);

    public static KJsonObject? FromJson(string text) => KJson.FromJson<KJsonObject>(text);
}

/// <summary>Conversions of loosely typed JSON values: a value of exactly the type is itself, anything else is read from its text.</summary>
public static class Extension
{
    public static long ToKLong(this object value) => value is long l ? l : long.Parse(Text(value), CultureInfo.InvariantCulture);

    public static int ToKInt(this object value) => value is int i ? i : int.Parse(Text(value), CultureInfo.InvariantCulture);

    public static float ToKFloat(this object value) => value is float f ? f : float.Parse(Text(value), CultureInfo.InvariantCulture);

    public static double ToKDouble(this object value) => value is double d ? d : double.Parse(Text(value), CultureInfo.InvariantCulture);

    public static bool ToKBool(this object value) => value is bool b ? b : throw new InvalidCastException($"{value} is no bool");

    public static string ToKJson(this object value) => KJson.ToJson(value);

    static string Text(object value) => value is JsonElement e && e.ValueKind == JsonValueKind.String
        ? e.GetString() ?? ""
        : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}

/// <summary>A response: "ok" exactly means success.</summary>
public class KRsp
{
    public string ret = "";
    public string error = "";

    public bool IsOK() => ret == "ok";
}

public class KRsp<T> : KRsp
{
    public T? result;
}

public sealed class InitSdkRsp : KRsp<InitSdkRsp>;
