/*
 * Lets the layer properties that name it in an attribute take their vectors from JSON arrays.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Veltria.Platform;

/// <summary>Reads [x, y, z].</summary>
sealed class TripleConverter : JsonConverter<Vector3>
{
    /// <summary>
    /// The pattern matches exactly three numbers, so [1, 2] throws rather than leaving Z at zero.
    /// </summary>
    public override Vector3 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y, var z] ? new(x, y, z) : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) => throw new NotSupportedException();
}
