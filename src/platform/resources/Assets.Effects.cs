/*
 * Loads particle effects through the JSON cache shared by path and type.
 */
namespace Veltria.Platform;

public static partial class Assets
{
    public static ParticleEffect? Effect(string path) => Json<ParticleEffect>(path);
}
