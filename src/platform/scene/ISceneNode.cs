namespace Veltria.Platform;

/// <summary>An object, or a component standing for its object, so that layouts can take either.</summary>
public interface ISceneNode
{
    SceneObject Object { get; }
}
