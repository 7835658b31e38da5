using System.Buffers;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Veltria.Platform;

/// <summary>
/// Compact UTF-8 JSON for plain records: the public fields and the private ones marked <see cref="JsonIncludeAttribute"/>,
/// by name, in declared order. A class's properties are not stored.
/// </summary>
public static class RecordJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new FiniteFloat() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { StoreFieldsOnly } },
    };

    // The text never goes into a web page, so Japanese can stay as it is.
    static readonly JsonWriterOptions Writing = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, SkipValidation = true };

    static readonly JsonDocumentOptions Reading = new() { AllowDuplicateProperties = false };

    public static void Write(object record, IBufferWriter<byte> output)
    {
        using var writer = new Utf8JsonWriter(output, Writing);
        JsonSerializer.Serialize(writer, record, record.GetType(), Options);
    }

    /// <summary>
    /// Each record starts from its constructor without arguments, or from all zeroes if it has none: no other constructor runs.
    /// A missing or null member keeps that starting value, and an unknown one is ignored.
    /// </summary>
    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(ReadOnlySpan<byte> json) where T : class
    {
        try
        {
            var root = JsonNode.Parse(json, documentOptions: Reading);
            DropNullMembers(root);
            return root.Deserialize<T>(Options) ?? throw new JsonException("The text holds no record.");
        }
        catch (InvalidOperationException error)
        {
            // This is how text that is not valid Unicode is reported.
            throw new JsonException(error.Message, error);
        }
    }

    static void DropNullMembers(JsonNode? node)
    {
        if (node is JsonArray elements)
        {
            foreach (var element in elements)
                DropNullMembers(element);
        }
        else if (node is JsonObject members)
        {
            foreach (var (name, value) in members.ToArray())
            {
                if (value is null)
                    members.Remove(name);
                DropNullMembers(value);
            }
        }
    }

    static void StoreFieldsOnly(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object || info.Type.IsValueType)
            return;

        foreach (var member in info.Properties.ToArray())
        {
            if (member.AttributeProvider is FieldInfo field)
                member.Order = field.MetadataToken;
            else
                info.Properties.Remove(member);
        }
        var blank = info.Type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        info.CreateObject = () => blank?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(info.Type);
    }

    /// <summary>JSON has no infinity or not-a-number, and one such value must not make a whole record unwritable.</summary>
    sealed class FiniteFloat : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => Finite(reader.GetSingle());

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Finite(value));

        static float Finite(float value) => float.IsFinite(value) ? value : 0;
    }
}
