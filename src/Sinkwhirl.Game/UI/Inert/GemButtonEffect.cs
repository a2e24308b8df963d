using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A shiny material sweep over a gem button. Inert here.</summary>
public class GemButtonEffect : Component
{
    public Image? gemImage;
    public Material? shineMaterial;
    public float sweepDuration;
    public float sweepInterval;
}
