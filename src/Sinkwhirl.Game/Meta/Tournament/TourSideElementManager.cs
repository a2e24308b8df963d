using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>Places a tournament element from its variant template. Inert here.</summary>
public class TourSideElementManager : Component
{
    public Transform? spawnPosition;

    public bool LoadUIElement<T>(string prefabName, out T? result) where T : Component
    {
        result = null;
        return false;
    }
}
