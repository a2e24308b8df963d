using Sinkwhirl.Engine;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>Scene references the game modes would use. It registers as the one instance; otherwise inert.</summary>
public class GameModeRefAssistance : MonoSingleton<GameModeRefAssistance>
{
    public SceneObject? waterPlane;

    public SceneObject? WaterPlane => null;

    public void Initialise() { }
}
