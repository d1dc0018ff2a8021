using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Ponder.Game.Framework.Json;

/// <summary>
/// The game's JSON settings. Every type the game reads or writes as JSON is listed in one of the contexts of
/// <c>GameJsonContexts.cs</c>, whose code the compiler writes, so nothing is looked up by reflection: a type missing
/// from its context fails at once, on every build, with <see cref="NotSupportedException"/>.
/// </summary>
public static class GameJson
{
    /// <summary>The serializer's defaults: properties only, names as written, web-safe escaping.</summary>
    public static readonly JsonSerializerOptions Plain = PlainJsonContext.Default.Options;

    /// <summary>As <see cref="Plain"/>, with public fields too.</summary>
    public static readonly JsonSerializerOptions Fields = FieldJsonContext.Default.Options;

    /// <summary>Text that nests JSON in strings, kept readable: quotes, angle brackets and non-Latin letters stay as they are.</summary>
    public static readonly JsonSerializerOptions PlainRelaxed = new PlainJsonContext(new JsonSerializerOptions
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    }).Options;

    /// <summary>As <see cref="PlainRelaxed"/>, with public fields too.</summary>
    public static readonly JsonSerializerOptions FieldsRelaxed = new FieldJsonContext(new JsonSerializerOptions
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    }).Options;

    /// <summary>Setting files of the assets: public fields too, member names in any case.</summary>
    public static readonly JsonSerializerOptions Settings = new FieldJsonContext(new JsonSerializerOptions
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
    }).Options;

    /// <summary>As <see cref="Plain"/>, member names in any case.</summary>
    public static readonly JsonSerializerOptions PlainAnyCase = new PlainJsonContext(new JsonSerializerOptions
    {
        PropertyNameCaseInsensitive = true,
    }).Options;

    /// <summary>The contract of a type under these settings.</summary>
    /// <exception cref="NotSupportedException">The type is not listed in the settings' context.</exception>
    public static JsonTypeInfo<T> Info<T>(this JsonSerializerOptions options) => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));

    /// <summary>Reads a value; malformed text raises <see cref="JsonException"/>.</summary>
    public static T? Read<T>(this JsonSerializerOptions options, string text) => JsonSerializer.Deserialize(text, options.Info<T>());

    public static string Write<T>(this JsonSerializerOptions options, T value) => JsonSerializer.Serialize(value, options.Info<T>());
}
