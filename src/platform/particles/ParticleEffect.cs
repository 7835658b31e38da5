using System.Text.Json.Serialization;

namespace Veltria.Platform;

/// <summary>An effect file: layers of particles on one timeline, drawn in order. docs/effects.md describes the format.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class ParticleEffect
{
    /// <summary>The timeline starts over after this many seconds; 0 plays it once.</summary>
    public float Loop { get; init; }

    public required ParticleLayer[] Layers { get; init; }

    /// <summary>The resource paths of the pictures that its particles are drawn with.</summary>
    public IEnumerable<string> SpritePaths => Layers.Select(layer => layer.SpritePath).Distinct();
}
