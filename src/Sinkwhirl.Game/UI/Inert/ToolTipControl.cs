using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A tooltip with background themes, an arrow, message texts and reward items. When it wakes it registers as its singleton instance and switches the tooltip's background object off.</summary>
public class ToolTipControl : MonoSingleton<ToolTipControl>
{
    public SceneObject? background;
    public Sprite[]? backgroundThemes;
    public RectTransform? arrow;
    public Label? messageText;
    public Label? titleText;
    public List<ToolTipRewardItem>? rewardItems;

    protected override void Awake()
    {
        base.Awake();
        background?.SetActive(false);
    }
}
