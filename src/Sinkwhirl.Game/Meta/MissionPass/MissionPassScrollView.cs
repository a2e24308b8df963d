using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>Scrolls the checkpoint row to a checkpoint. Nothing scrolls here, and every scroll position is the zero point.</summary>
public class MissionPassScrollView : Component
{
    public ScrollRect? scrollView;

    public void CenterOnItem(RectTransform target, float duration, float delay) { }
    private void ScrollToItem(RectTransform target, float duration, float delay) { }
    private static Vector3 GetWidgetWorldPoint(RectTransform target) => default;
    private static Vector3 GetWorldPointInWidget(RectTransform target, Vector3 worldPoint) => default;
    public static Vector2 CalculateFocusedScrollPosition(ScrollRect scrollView, Vector2 focusPoint) => default;
    public static Vector2 CalculateFocusedScrollPosition(ScrollRect scrollView, RectTransform item) => default;
}
