namespace Valdrun.Engine;

/// <summary>A scene object, or something that stands for one, so that building calls can be chained on either.</summary>
public interface ISceneNode
{
    SceneObject SceneObject { get; }
}
