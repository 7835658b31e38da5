using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Unicode;

namespace Veltria.Platform;

/// <summary>
/// Compact UTF-8 JSON for plain records: the public fields and the private ones marked <see cref="JsonIncludeAttribute"/>,
/// by name, in declared order. A field holds a number, an enum, a flag, a text, an array, a list or another record.
/// </summary>
/// <remarks>
/// It walks the fields itself because <see cref="JsonSerializer"/> first compiles code for each field and type, which for a save
/// takes longer than all the rest of start-up.
/// </remarks>
public static class RecordJson
{
    // The text never goes into a web page, so Japanese can stay as it is.
    static readonly JsonWriterOptions Writing = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, SkipValidation = true };

    static readonly JsonDocumentOptions Reading = new() { AllowDuplicateProperties = false };

    static readonly ConcurrentDictionary<Type, FieldInfo[]> StoredFields = [];

    public static void Write(object record, IBufferWriter<byte> output)
    {
        using var writer = new Utf8JsonWriter(output, Writing);
        WriteValue(writer, record);
    }

    /// <summary>
    /// Each record starts from its constructor without arguments, or from all zeroes if it has none: no other constructor runs.
    /// A missing or null member keeps that starting value, and an unknown one is ignored.
    /// </summary>
    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(ReadOnlyMemory<byte> json) where T : class
    {
        if (!Utf8.IsValid(json.Span)) throw new JsonException("The text is not UTF-8.");
        try
        {
            using var document = JsonDocument.Parse(json, Reading);
            return (T?)ReadValue(document.RootElement, typeof(T)) ?? throw new JsonException("The text holds no record.");
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException)
        {
            // This is how a value of the wrong kind or size, and text that is not valid Unicode, are reported.
            throw new JsonException(error.Message, error);
        }
    }

    static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case string text: writer.WriteStringValue(text); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            case float number: writer.WriteNumberValue(Finite(number)); break;
            case int or Enum: writer.WriteNumberValue((int)value); break;
            case ushort number: writer.WriteNumberValue(number); break;
            case IList items:
                writer.WriteStartArray();
                for (var i = 0; i < items.Count; i++) WriteValue(writer, items[i]);
                writer.WriteEndArray();
                break;
            default:
                writer.WriteStartObject();
                foreach (var field in FieldsOf(value.GetType()))
                {
                    writer.WritePropertyName(field.Name);
                    WriteValue(writer, field.GetValue(value));
                }
                writer.WriteEndObject();
                break;
        }
    }

    static object? ReadValue(JsonElement json, Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => Enum.ToObject(type, json.GetInt32()),
        TypeCode.String => json.GetString(),
        TypeCode.Boolean => json.GetBoolean(),
        TypeCode.Single => Finite(json.GetSingle()),
        TypeCode.Int32 => json.GetInt32(),
        TypeCode.UInt16 => json.GetUInt16(),
        _ when json.ValueKind == JsonValueKind.Null && !type.IsValueType => null,
        _ when type.IsAssignableTo(typeof(IList)) => ReadItems(json, type),
        _ => ReadRecord(json, type),
    };

    static IList ReadItems(JsonElement json, Type type)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var (items, count) = (Array.CreateInstance(itemType, json.GetArrayLength()), 0);
        foreach (var item in json.EnumerateArray()) items.SetValue(ReadValue(item, itemType), count++);
        if (type.IsArray) return items;

        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in items) list.Add(item);
        return list;
    }

    static object ReadRecord(JsonElement json, Type type)
    {
        if (json.ValueKind != JsonValueKind.Object) throw new JsonException($"{json.ValueKind} stands where a {type.Name} should.");
        var hasBlank = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []) is not null;
        var record = hasBlank ? Activator.CreateInstance(type, nonPublic: true)! : RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in FieldsOf(type))
            if (json.TryGetProperty(field.Name, out var member) && member.ValueKind != JsonValueKind.Null)
                field.SetValue(record, ReadValue(member, field.FieldType));
        return record;
    }

    // A derived record's fields come first, so one that hides an inherited field takes its name.
    static FieldInfo[] FieldsOf(Type record) => StoredFields.GetOrAdd(record, static type =>
    {
        FieldInfo[] fields =
        [
            .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(field => field.IsPublic || field.IsDefined(typeof(JsonIncludeAttribute)))
                .DistinctBy(field => field.Name).OrderBy(field => field.MetadataToken),
        ];
        return fields.Length > 0 ? fields : throw new NotSupportedException($"A {type} cannot be stored.");
    });

    /// <summary>JSON has no infinity or not-a-number, and one such value must not make a whole record unwritable.</summary>
    static float Finite(float value) => float.IsFinite(value) ? value : 0;
}
