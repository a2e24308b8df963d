/*
 * Accepts combo calls without counting, so increasing, resetting or pausing changes neither the
 * text nor the background image.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>A combo counter with a draining bar. Inert here.</summary>
public class ComboBar : Component
{
    public const string ComboBarTweenID = "ComboBar";
    public const string ComboBarDelayTweenID = "ComboBarDelay";

    public Image? ComboBackground;
    public Label? ComboText;
    private int comboIndex;

    /// <summary>
    /// A constant, not a view of comboIndex, so it reads 0 even after IncreaseCombo.
    /// </summary>
    public int ComboIndex => 0;

    public void OnLevelComplete() { }
    public void IncreaseCombo() { }
    public void ResetCombo() { }
    public void PauseComboBar() { }
    public void ResumeComboBarWithDelay(float delay) { }
    public void ResumeCombo() { }
    public float GetComboDuration() => 0f;
}
