using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>The cloud quest item the player will lose. Inert here.</summary>
public class WillLoseObject_CloudQuestItem : Component
{
    public SceneObject? singleObjectHolder;
    public SceneObject? multipleObjectHolder;
    public SceneObject[]? animatedObjects;
    public SceneObject[]? staticObjects;

    protected override void OnEnable() { }
}
