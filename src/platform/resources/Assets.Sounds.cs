/*
 * Hands out one sound clip per path, made on first request.
 */
namespace Veltria.Platform;

public static partial class Assets
{
    static readonly Dictionary<string, SoundClip> sounds = [];

    public static SoundClip? Sound(string path)
    {
        // A miss is not stored, so asking again searches and logs again.
        if (!sounds.TryGetValue(path, out var clip) && FindFile(path, ".ogg") is { } file)
            sounds[path] = clip = new(path, file);
        return clip;
    }
}
