using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>One element of the task bar's fly-in: its rectangle, direction, ease, duration, delay and anchors.</summary>
public class UIFlyingAnimComponent
{
    public RectTransform? rectTransform;
    public eDirection direction;
    public Ease ease;
    public float duration;
    public float delay;
    public Vector2 anchorMin;
    public Vector2 anchorMax;

    /// <summary>The side an element flies in from.</summary>
    public enum eDirection
    {
        Left = 0,
        Right = 1,
        Top = 2,
        Bottom = 3,
    }
}
