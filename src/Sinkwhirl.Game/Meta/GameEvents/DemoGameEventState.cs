/*
 * Gathers the canvas, background, panel and opacity group of a demo screen as nullable references,
 * which showing, entering and leaving all leave untouched.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The demo screen of an event. Inert here.</summary>
public class DemoGameEventState : Component
{
    public Canvas? canvas;
    public Image? background;
    public RectTransform? panel;
    public CanvasGroup? canvasGroup;

    public void ShowGameEventPopup(bool enable) { }
    private void OnEnter() { }
    private void OnExit() { }
}
