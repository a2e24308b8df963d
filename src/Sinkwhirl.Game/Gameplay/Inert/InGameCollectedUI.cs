/*
 * Declares a counter widget whose image, label and particle references can be set but are not used
 * by its methods. Counting, showing and hiding are empty calls, so the visuals stay as they were.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>The in-level widget counting collected coins or objects. Inert here; the level set-up hides it.</summary>
public class InGameCollectedUI : Component
{
    public Image? background;
    public Image? objIcon;
    public Label? objCollectedCount;
    public CanvasGroup? canvasGroup;
    public ParticleEmitter? explodePs;
    public float iconOriginSize;
    private int _collected;
    private bool _isInitialized;

    /// <summary>
    /// A constant 0, not a read of _collected, so IncreaseCollect(5) still leaves it at 0.
    /// </summary>
    public int Collected => 0;

    public void IncreaseCollect(int amount) { }
    public void ResetCollect() { }
    public void InitUI(Sprite? icon) { }
    public void SetPosition(Vector2 position) { }
    public void UpdateUI() { }
    public void Hide() { }
    public void Show() { }
    public void SetTextCount(int count) { }
}
