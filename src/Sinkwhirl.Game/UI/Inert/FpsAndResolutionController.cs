using Sinkwhirl.Engine;
using System.Numerics;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Measures the frame rate and switches objects and components off at a low frame rate or the minimum resolution. Inert here.</summary>
public class FpsAndResolutionController : Component
{
    public float lowFrameRate;
    public Vector2 minimumResolution;
    public List<SceneObject>? objectsToSwitchOff;
    public List<Component>? componentsToSwitchOff;
}
