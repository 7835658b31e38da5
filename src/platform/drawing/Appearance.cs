using System.Collections.Immutable;

namespace Veltria.Platform;

/// <summary>
/// What a visual of one of the kinds that can be kept as an image draws, its colour and place apart, told in full, so that two
/// are the same only when they draw the same. The kinds it does not stand for are left at their defaults.
/// </summary>
internal readonly record struct Appearance(
    Picture.Look Picture = default, Label.Look Label = default, (float Width, ImmutableArray<Vector3> Points) Line = default);
