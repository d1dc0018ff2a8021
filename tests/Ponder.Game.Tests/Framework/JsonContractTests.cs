/*
 * Compares the generated JSON contracts with reflection-based serialization, one theory case per
 * set of options. Settings collects the options by name, the test lists the types each context
 * knows, and Sample builds a filled value for each type by recursion. Key, DictionaryOf and
 * ElementOf serve Sample with collections. Comparison is by text, so the types need no equality of
 * their own.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Tests.Framework;

/// <summary>
/// Every contract of the game's JSON contexts, under each of the game's settings, writes a filled-in value byte for
/// byte as the serializer's reflection writes it with the same settings, and reads that text back to the same value:
/// what the program stores and reads is what it stored and read before its JSON was written by the compiler.
/// </summary>
public sealed class JsonContractTests : IDisposable
{
    // Some records show texts of the game's language, which reads the preference store.
    readonly FrameworkFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Fields are found by reflection, so a new public static options field is covered without a
    /// change here. The enum-name context is not such a field and is appended by hand.
    /// </summary>
    static readonly Dictionary<string, JsonSerializerOptions> Settings = typeof(GameJson)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.FieldType == typeof(JsonSerializerOptions))
        .ToDictionary(f => f.Name, f => (JsonSerializerOptions)f.GetValue(null)!)
        .Append(new(nameof(EnumNameJsonContext), EnumNameJsonContext.Default.Options))
        .ToDictionary();

    /// <summary>
    /// Only names are handed to the test runner; the options are looked up again inside the test.
    /// </summary>
    public static TheoryData<string> SettingNames() => [.. Settings.Keys];

    [Theory]
    [MemberData(nameof(SettingNames))]
    public void Each_contract_writes_and_reads_as_reflection_does(string setting)
    {
        var options = Settings[setting];
        // The cast requires each set of options to have a generated context itself as resolver,
        // not a combination of several.
        var context = (JsonSerializerContext)options.TypeInfoResolver!;
        // The copy keeps every other setting, so a difference in the text comes from the contracts
        // alone.
        var byReflection = new JsonSerializerOptions(options) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };
        if (context is EnumNameJsonContext) byReflection.Converters.Add(new JsonStringEnumConverter());

        // A context has one JsonTypeInfo property per type it knows, and the type argument names
        // that type.
        var types = context.GetType().GetProperties()
            .Where(p => p.PropertyType.IsGenericType && p.PropertyType.GetGenericTypeDefinition() == typeof(JsonTypeInfo<>))
            .Select(p => p.PropertyType.GetGenericArguments()[0])
            .ToList();
        // Without this an empty list would let the test pass having checked nothing.
        Assert.NotEmpty(types);
        foreach (var type in types)
        {
            object? sample;
            try { sample = Sample(type, 0); }
            catch (Exception e) { throw new InvalidOperationException($"no sample of {type}", e); }
            var contract = options.GetTypeInfo(type);
            string expected = JsonSerializer.Serialize(sample, type, byReflection);
            Assert.True(JsonSerializer.Serialize(sample, contract) == expected, $"{type} is written otherwise: {JsonSerializer.Serialize(sample, contract)} for {expected}");
            // Reading starts from the reflection text, and the value read is written by reflection
            // again, so a member the contract fails to read shows up as a difference.
            var read = JsonSerializer.Deserialize(expected, contract);
            Assert.True(JsonSerializer.Serialize(read, type, byReflection) == expected, $"{type} is read otherwise from {expected}");
        }
    }

    /// <summary>A value with every member set, two of each collection, and text that needs escaping.</summary>
    static object? Sample(Type type, int depth)
    {
        if (Nullable.GetUnderlyingType(type) is { } inner) return Sample(inner, depth);
        // The depth at the end makes values differ between levels: at depth 2 the text ends in 2.
        if (type == typeof(string)) return "a\"<é>" + depth;
        if (type == typeof(bool)) return true;
        if (type == typeof(float)) return 2.5f;
        if (type == typeof(double)) return -0.125;
        // Decimal is named separately because it is not a primitive type to reflection.
        if (type.IsPrimitive || type == typeof(decimal)) return Convert.ChangeType(3 + depth, type, System.Globalization.CultureInfo.InvariantCulture);
        // Takes the second value, or the first where there is only one, so that a lost enum
        // usually differs from its default.
        if (type.IsEnum) return Enum.GetValues(type).GetValue(Math.Min(1, Enum.GetValues(type).Length - 1));
        if (type == typeof(object)) return "any";
        if (type == typeof(DateTime)) return new DateTime(2026, 5, 4, 3, 2, 1, 987, DateTimeKind.Local);
        if (type == typeof(JsonElement)) return JsonDocument.Parse("""{"k":[1,"x"]}""").RootElement.Clone();
        if (typeof(JsonNode).IsAssignableFrom(type)) return new JsonObject { ["k"] = 1 };
        // Stops types that contain themselves: from depth 5 on, references become null and structs
        // their default. Simple types were handled above and are filled at any depth.
        if (depth > 4) return type.IsValueType ? Activator.CreateInstance(type) : null;
        if (type.IsArray)
        {
            var array = Array.CreateInstance(type.GetElementType()!, 2);
            for (int i = 0; i < 2; i++) array.SetValue(Sample(type.GetElementType()!, depth + 1 + i), i);
            return array;
        }
        if (DictionaryOf(type) is { } kv)
        {
            // An interface cannot be created, so a Dictionary takes its place. A concrete type
            // must have a parameterless constructor and implement the non-generic IDictionary, or
            // the test fails here.
            var map = (IDictionary)Activator.CreateInstance(type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(kv) : type)!;
            foreach (int i in new[] { 1, 2 }) map[Key(kv[0], i)] = Sample(kv[1], depth + i);
            return map;
        }
        if (ElementOf(type) is { } element)
        {
            var list = (IList)Activator.CreateInstance(type.IsInterface ? typeof(List<>).MakeGenericType(element) : type)!;
            foreach (int i in new[] { 1, 2 }) list.Add(Sample(element, depth + i));
            return list;
        }
        // Prefers the parameterless constructor, then the public one with the most parameters, as
        // for positional records. A struct may have neither and is created directly.
        var ctor = type.GetConstructor(Type.EmptyTypes) ?? type.GetConstructors().OrderByDescending(c => c.GetParameters().Length).FirstOrDefault();
        var value = ctor == null ? Activator.CreateInstance(type)! : ctor.Invoke([.. ctor.GetParameters().Select(p => Sample(p.ParameterType, depth + 1))]);
        // Members are set even after a constructor has filled them. Indexers are left out because
        // they need an argument, and init accessors count as writable to reflection.
        foreach (var p in type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(p => p.CanWrite && p.GetIndexParameters().Length == 0))
            p.SetValue(value, Sample(p.PropertyType, depth + 1));
        foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => !f.IsInitOnly))
            f.SetValue(value, Sample(f.FieldType, depth + 1));
        return value;
    }

    /// <summary>
    /// Called with 1 and 2, so an enum used as a key needs at least three values.
    /// </summary>
    static object Key(Type type, int i) =>
        type == typeof(string) ? "k" + i : type.IsEnum ? Enum.GetValues(type).GetValue(i)! : Convert.ChangeType(i, type, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// GetInterface looks only at what a type implements, not at the type itself, so IDictionary
    /// has to be recognised separately. Null means the type is no dictionary.
    /// </summary>
    static Type[]? DictionaryOf(Type type) =>
        (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(IDictionary<,>) ? type : type.GetInterface("IDictionary`2"))?.GetGenericArguments();

    static Type? ElementOf(Type type) =>
        (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(IEnumerable<>) ? type : type.GetInterface("IList`1"))?.GetGenericArguments()[0];
}
