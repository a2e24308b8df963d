using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Components;

/// <summary>The weekly challenge's own popup base, apart from the popup stack: its panel, background and fade.
/// Opening and entering do nothing here.</summary>
public class GamePopup : Component
{
    public RectTransform? moveablePanel;
    public Image? background;
    public CanvasGroup? canvasGroup;
    public float durationIn;
    public float durationOut;

    private Vector2 _anchorMax;
    private Vector2 _anchorMin;
    private Canvas? _canvas;
    private RectTransform? _rectTransform;

    public Canvas? Canvas => null;
    public RectTransform? RectTransform => null;

    public void Init() { }
    public void Open() { }

    public virtual void OnEnter() { }
    public virtual void OnExit() { }
}
