using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The pass's way to the host's object pool. It keeps no implementation and makes nothing.</summary>
public static class MissionPassObjectPool
{
    public static void Init(IObjectPool objectPool) { }
    public static SceneObject? Take(Template template) => null;
    public static void Return(SceneObject sceneObject) { }
}
