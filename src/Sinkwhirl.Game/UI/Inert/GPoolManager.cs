using Sinkwhirl.Engine;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Object pools with spawn and despawn. It registers as its singleton instance when it wakes.</summary>
public class GPoolManager : MonoSingleton<GPoolManager>
{
    public List<Template>? templates;

    public SceneObject? Spawn(Template template) => null;

    public void Despawn(SceneObject spawned) { }
}
