/*
 * Turns records into indented UTF-8 JSON and back through one shared set of options, whose
 * resolver hands each type's contract to UseFieldsOnly. That hook keeps only the fields, makes
 * writing put Empty values in place of null references, and makes reading fill them in. Read
 * parses first and then scans the text again, because missing fields alone raise no error in the
 * parse.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zintra.Engine;

/// <summary>
/// JSON of plain records: public fields in declaration order, enumerations as numbers. Null is never written nor
/// read: an absent text, list or nested record is empty or all zeros.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonNumbers() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseFieldsOnly } },
    };

    /// <summary>
    /// Goes by the runtime type, since the declared type, object, has no fields to write.
    /// </summary>
    public static byte[] Write(object record) => JsonSerializer.SerializeToUtf8Bytes(record, record.GetType(), options);

    /// <exception cref="JsonException">The text is not such a record, or holds none of its fields.</exception>
    public static T Read<T>(string text)
        where T : class
    {
        var record = JsonSerializer.Deserialize<T>(text, options) ?? throw new JsonException("It holds null.");
        return HoldsAFieldOf(options.GetTypeInfo(typeof(T)), text)
            ? record
            : throw new JsonException("It holds none of its fields.");
    }

    private static void UseFieldsOnly(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
            return;
        // OrderBy is stable, so base-class fields come first and each class keeps its own order.
        var fields = info
            .Properties.Where(property => property.AttributeProvider is FieldInfo)
            .OrderBy(property => Depth(((FieldInfo)property.AttributeProvider!).DeclaringType))
            .ToList();
        info.Properties.Clear();
        fields.ForEach(info.Properties.Add);

        // Pairs each field with its getter from before the wrapping below; ToList fixes the pairs
        // now, so that OnDeserialized still sees real nulls.
        var references = fields.Where(field => !field.PropertyType.IsValueType).Select(f => (Field: f, f.Get)).ToList();
        foreach (var (field, get) in references)
            field.Get = record => get!(record) ?? Empty(field.PropertyType);
        info.OnDeserialized = record =>
        {
            foreach (var (field, get) in references)
                if (get!(record) is not { } value)
                    field.Set?.Invoke(record, Empty(field.PropertyType));
                else if (value is IList list && list.Contains(null))
                    throw new JsonException($"The list {field.Name} holds null.");
        };
    }

    // Fields that a file lacks are read as zeros, so that older files still load; a file with none is another thing.
    private static bool HoldsAFieldOf(JsonTypeInfo info, string text)
    {
        // A dictionary has no fixed names to look for, so it passes.
        if (info.Kind != JsonTypeInfoKind.Object || info.Properties.Count == 0)
            return true;
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
        reader.Read();
        // Only top-level names count: in {"a":{"b":1},"c":2} Skip jumps over the inner object, so
        // a and c are compared but b is not.
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            foreach (var field in info.Properties)
                if (reader.ValueTextEquals(field.Name))
                    return true;
            reader.Read();
            reader.Skip();
        }
        return false;
    }

    private static int Depth(Type? type) => type == null ? 0 : 1 + Depth(type.BaseType);

    private static object Empty(Type type)
    {
        if (type == typeof(string))
            return "";
        if (type.IsArray)
            return Array.CreateInstanceFromArrayType(type, 0);
        // Strings and arrays are IEnumerable too but have no parameterless constructor, so they
        // must be handled before this.
        if (type.IsAssignableTo(typeof(IEnumerable)))
            return Activator.CreateInstance(type)!;
        // No constructor or initialiser runs, so references start as null; the type's own hook
        // then fills them, down through nested records.
        var zeros = RuntimeHelpers.GetUninitializedObject(type);
        options.GetTypeInfo(type).OnDeserialized?.Invoke(zeros);
        return zeros;
    }
}
