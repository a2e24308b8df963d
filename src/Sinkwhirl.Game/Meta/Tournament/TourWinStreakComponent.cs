/*
 * Holds one ladder step's active and inactive parts, label and two text colours. The state and
 * pulse calls return at once, so switching state swaps neither the parts nor the colours.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>One step of the win-streak ladder. Inert here.</summary>
public class TourWinStreakComponent : Component
{
    public Image? imageActive;
    public SceneObject? activePart;
    public SceneObject? inactivePart;
    public Label? text;
    public Color selectedColorText;

    [FormerlyNamed("unSelectedColor")]
    public Color unSelectedColorText;

    public string? preFix;

    /// <summary>Editor-bound: raised by nothing here.</summary>
    public event Action? onSetActiveText;

    /// <summary>Editor-bound: raised by nothing here.</summary>
    public event Action? onSetDeactiveText;

    private int valueCached;

    public void SetText(int value) { }
    public void TurnToActiveState() { }
    public void TurnToDeActiveState() { }
    public void Play_Text_Pulse() { }
    public void Play_Text_Pulse_Fast() { }
    /// <summary>
    /// Does not read valueCached or the label: SetText(5) followed by GetText() gives 0.
    /// </summary>
    public int GetText() => 0;
    /// <summary>
    /// Null even when imageActive is assigned, so check it before use.
    /// </summary>
    public Sprite? GetImageActive() => null;
}
