using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>The rectangle, opacity group and object of one display element.</summary>
public class UIRectCvgComponent
{
    public RectTransform? rect;
    public CanvasGroup? canvasGroup;
    public SceneObject? gameObject;
}
