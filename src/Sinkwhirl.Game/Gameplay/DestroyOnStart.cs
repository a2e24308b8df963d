using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>Removes its object as soon as it starts: for helpers that only matter while a scene is authored.</summary>
public class DestroyOnStart : Component
{
    protected override void Start() => Destroy(Owner);
}
