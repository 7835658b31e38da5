/*
 * Holds a range that its nested converter reads from effect JSON, and from which a swarm draws a
 * particle's values as it spawns.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Veltria.Platform;

/// <summary>A value that each particle draws for itself. In a file it is a number, or [least, most].</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Interval(float Least, float Most)
{
    public Interval(float only) : this(only, only) { }

    /// <summary>
    /// Blends by a roll in [0, 1): for [2, 4] a roll of 0.25 gives 2.5. A lone number uses up a
    /// roll too.
    /// </summary>
    internal float Pick(SparkDice random) => float.Lerp(Least, Most, random.NextSingle());

    sealed class Converter : JsonConverter<Interval>
    {
        /// <summary>
        /// A bare number fills both ends; an array of any length but two throws.
        /// </summary>
        public override Interval Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? new(reader.GetSingle())
            : JsonSerializer.Deserialize<float[]>(ref reader, options) is [var least, var most] ? new(least, most)
            : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, Interval value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
