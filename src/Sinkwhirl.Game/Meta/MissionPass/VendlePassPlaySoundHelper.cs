using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>Plays the game's sound for a named pass action. It plays nothing here.</summary>
public class VendlePassPlaySoundHelper : Component
{
    protected override void Start() { }

    public void OnAction(string actionName) { }
}
