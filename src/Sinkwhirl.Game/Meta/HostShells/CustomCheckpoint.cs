using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>A checkpoint of the mission pass with its lock. Inert here.</summary>
public class CustomCheckpoint : Component
{
    public MeshEffect? backgroundGradient;
    public RectTransform? checkpointLock;
    public RectTransform? rewardLock;
    public Button? rewardButton;

    protected override void OnEnable() { }
}
