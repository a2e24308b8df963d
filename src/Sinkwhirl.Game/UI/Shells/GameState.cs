using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Shells;

/// <summary>An older view base with its own enter and exit hooks. Unused here.</summary>
public class GameState : Component
{
    public RectTransform? moveablePanel;
    public Image? background;
    public float durationIn;
    public float durationOut;
    public CanvasGroup? canvasGroup;
    public Vector2 anchorMin;
    public Vector2 anchorMax;
    public Canvas? canvas;

    public virtual void OnEnter() { }

    public virtual void OnExit() { }

    public virtual void GoBack() { }

    public virtual void OnKeyBack() { }
}
