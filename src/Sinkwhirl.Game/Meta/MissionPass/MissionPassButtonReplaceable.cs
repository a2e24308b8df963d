using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The parts of the pass button a theme may replace. Its properties read none here.</summary>
public class MissionPassButtonReplaceable : Component
{
    private ParticleEmitter? particleEffect;
    private RectTransform? lightEffect;
    private Label? textTimeLeft;
    private RectTransform? rtRedDotButtonMissionPass;

    public ParticleEmitter? ParticleEffect => null;
    public RectTransform? LightEffect => null;
    public Label? TextTimeLeft => null;
    public RectTransform? RTRedDotButtonMissionPass => null;
}
