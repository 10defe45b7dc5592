/*
 * Turns values into tagged JSON and back for the files of EncryptPrefs. WriteTagged wraps a value
 * as an object with a "kind" and, unless it is null, a "value"; ReadTagged looks the kind up and
 * deserializes the value accordingly. Object arrays recurse through WriteTaggedArray and
 * ReadTaggedArray, so each element has its own tag. The two converters connect this to the
 * serializer: one for the objects field of ArrayHelper, the other for vectors wherever they occur.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Casebook.Utilities;

/// <summary>
/// How the scrambled store writes its files: plain JSON. A stored object carries a tag naming one of a short
/// list of known kinds, and reading builds only those kinds; whatever the file says, it never picks a type to
/// create. Objects of other kinds are written as their JSON and read back as a JSON tree (or as the type the
/// caller names).
/// </summary>
internal static class StoreJson
{
    /// <summary>
    /// IncludeFields is needed because ArrayHelper keeps its arrays in fields, which the serializer
    /// skips by default. The number handling lets NaN and the infinities be written as strings
    /// instead of throwing.
    /// </summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new Vector3Converter() },
    };

    /// <summary>
    /// Used in both directions, so tags and types must each stay unique. Renaming or removing a tag
    /// makes files that hold it unreadable.
    /// </summary>
    private static readonly (string Tag, Type Type)[] Known =
    [
        ("bool", typeof(bool)), ("int", typeof(int)), ("long", typeof(long)), ("float", typeof(float)),
        ("double", typeof(double)), ("string", typeof(string)), ("datetime", typeof(DateTime)), ("vector3", typeof(Vector3)),
        ("bool[]", typeof(bool[])), ("int[]", typeof(int[])), ("long[]", typeof(long[])), ("float[]", typeof(float[])),
        ("double[]", typeof(double[])), ("string[]", typeof(string[])), ("datetime[]", typeof(DateTime[])),
        ("vector3[]", typeof(Vector3[])),
    ];

    private const string NullTag = "null";
    private const string ObjectsTag = "object[]";
    private const string JsonTag = "json";

    /// <summary>
    /// An int 5 becomes {"kind":"int","value":5}; null becomes {"kind":"null"}.
    /// </summary>
    public static void WriteTagged(Utf8JsonWriter writer, object? value)
    {
        writer.WriteStartObject();
        switch (value)
        {
            case null:
                writer.WriteString("kind", NullTag);
                break;
            // Array covariance lets a string[] match object?[] too; the exact type check sends it
            // on to its own "string[]" tag.
            case object?[] objects when value.GetType() == typeof(object[]):
                writer.WriteString("kind", ObjectsTag);
                writer.WritePropertyName("value");
                WriteTaggedArray(writer, objects);
                break;
            default:
                var type = value.GetType();
                // When nothing matches, Find returns a default tuple whose Tag is null, so the
                // value gets the "json" tag.
                var tag = Array.Find(Known, k => k.Type == type).Tag ?? JsonTag;
                writer.WriteString("kind", tag);
                writer.WritePropertyName("value");
                JsonSerializer.Serialize(writer, value, type, Options);
                break;
        }
        writer.WriteEndObject();
    }

    public static object? ReadTagged(JsonElement element)
    {
        // The kind of the element is tested first because TryGetProperty throws on anything but an
        // object.
        if (element.ValueKind != JsonValueKind.Object || !element.TryGetProperty("kind", out var kindElement)
            || kindElement.ValueKind != JsonValueKind.String)
            throw new JsonException("The stored entry is not a tagged value.");
        var kind = kindElement.GetString();
        if (kind == NullTag) return null;
        if (!element.TryGetProperty("value", out var value)) throw new JsonException("The stored entry has no value.");
        if (kind == ObjectsTag) return ReadTaggedArray(value);
        // The caller disposes the document after reading; the clone stays usable beyond that.
        if (kind == JsonTag) return value.Clone();
        var type = Array.Find(Known, k => k.Tag == kind).Type ?? throw new JsonException($"Unknown stored kind '{kind}'.");
        return value.Deserialize(type, Options);
    }

    public static void WriteTaggedArray(Utf8JsonWriter writer, object?[] values)
    {
        writer.WriteStartArray();
        foreach (var v in values) WriteTagged(writer, v);
        writer.WriteEndArray();
    }

    public static object?[] ReadTaggedArray(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Array) throw new JsonException("The stored entry is not a list.");
        var result = new object?[element.GetArrayLength()];
        var i = 0;
        // A failing element throws and so fails the whole list.
        foreach (var item in element.EnumerateArray()) result[i++] = ReadTagged(item);
        return result;
    }
}

internal sealed class TaggedObjectArrayConverter : JsonConverter<object?[]>
{
    public override object?[]? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null) return null;
        using var doc = JsonDocument.ParseValue(ref reader);
        return StoreJson.ReadTaggedArray(doc.RootElement);
    }

    public override void Write(Utf8JsonWriter writer, object?[] value, JsonSerializerOptions options) =>
        StoreJson.WriteTaggedArray(writer, value);
}

/// <summary>A vector as [x, y, z].</summary>
internal sealed class Vector3Converter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Passing the options on keeps NaN and infinite components readable, as Write emits them
        // as strings.
        var parts = JsonSerializer.Deserialize<float[]>(ref reader, options);
        if (parts is not { Length: 3 }) throw new JsonException("A vector needs three numbers.");
        return new Vector3(parts[0], parts[1], parts[2]);
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new[] { value.X, value.Y, value.Z }, options);
}
