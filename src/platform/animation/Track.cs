/*
 * Turns a JSON value into timed keys and gives the number at any moment. Read sets the key times
 * by the JSON's shape, the constructor works out a slope per key, and At blends the two keys
 * around a time using their slopes.
 */
using System.Globalization;
using System.Text.Json;

namespace Veltria.Platform;

/// <summary>One animated number: a smooth line through keys that never overshoots them, so equal keys hold still.</summary>
sealed class Track
{
    readonly float[] times, values, slopes;

    Track(float[] times, float[] values, bool loop)
    {
        (this.times, this.values) = (times, values);
        slopes = new float[values.Length];
        var last = values.Length - 1;
        // The end keys keep slope 0 unless the track loops.
        for (var i = 1; i < last; i++)
            slopes[i] = Between(Rise(i - 1), Rise(i));
        if (loop && last > 0)
            slopes[0] = slopes[last] = Between(Rise(last - 1), Rise(0));
    }

    /// <summary>Reads a constant, a list of evenly spaced keys, or an object of keys by their second.</summary>
    public static Track Read(JsonElement json, float seconds, bool loop)
    {
        if (json.ValueKind == JsonValueKind.Number)
            return new([0], [json.GetSingle()], false);
        if (json.ValueKind == JsonValueKind.Object)
        {
            var keys = json.EnumerateObject()
                .Select(key => (Time: float.Parse(key.Name, CultureInfo.InvariantCulture), Value: key.Value.GetSingle()))
                .OrderBy(key => key.Time).ToArray();
            return new([.. keys.Select(key => key.Time)], [.. keys.Select(key => key.Value)], false);
        }
        var values = json.EnumerateArray().Select(key => key.GetSingle()).ToList();
        // Repeating the first key closes the loop: 3 keys over 3 seconds get the times 0, 1, 2 and
        // 3.
        if (loop)
            values.Add(values[0]);
        return new([.. values.Select((_, i) => seconds * i / Math.Max(1, values.Count - 1))], [.. values], loop);
    }

    public float At(float time)
    {
        if (time <= times[0])
            return values[0];
        // Past this check a later key exists, so the search below stays in range.
        if (time >= times[^1])
            return values[^1];
        var i = 0;
        while (times[i + 1] < time)
            i++;
        var span = times[i + 1] - times[i];
        var t = (time - times[i]) / span;
        var eased = values[i] + (values[i + 1] - values[i]) * t * t * (3 - 2 * t);
        return eased + span * t * (1 - t) * (slopes[i] * (1 - t) - slopes[i + 1] * t);
    }

    float Rise(int i) => (values[i + 1] - values[i]) / (times[i + 1] - times[i]);

    /// <summary>
    /// Harmonic mean: rises of 1 and 3 give 1.5. Opposite or flat rises give 0, so the curve turns
    /// at the key itself.
    /// </summary>
    static float Between(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;
}
