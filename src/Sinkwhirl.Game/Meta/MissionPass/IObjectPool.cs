using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The host's object pool as the pass takes objects from it.</summary>
public interface IObjectPool
{
    SceneObject? Spawn(Template template);
    void Despawn(SceneObject sceneObject);
}
