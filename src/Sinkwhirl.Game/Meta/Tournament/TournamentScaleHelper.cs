using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>Scales a tournament screen's bottom to the screen ratio. Inert here.</summary>
[RequireComponent(typeof(RectTransform))]
public class TournamentScaleHelper : Component
{
    public float offsetPositionY;
    public float[]? offsetPositionYForRatio;
    public RectTransform? anchorObject;
    public RectTransform? fullScenePanel;

    private RectTransform? _rectTransform;

    public virtual void SetBottomScale(float bottomScale) { }
}
