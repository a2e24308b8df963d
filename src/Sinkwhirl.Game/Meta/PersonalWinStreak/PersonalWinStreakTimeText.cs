/*
 * Shows a count-down in a label as an animation element; starting, stopping and replacing leave
 * the label unchanged.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Collections;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>A count-down text. Inert here.</summary>
public class PersonalWinStreakTimeText : PersonalWinStreakAnimationElement
{
    public Label? text;

    private bool _isStop;
    private string? _timeValue;

    /// <summary>
    /// Returns null even when the text field is set.
    /// </summary>
    public Label? Text => null;

    public override void StartAnimation() { }
    public override void StopAnimation() { }
    public void StopAndReplaceText(string replaceText) { }
    public IEnumerator? C_DisplayCountDown() => null;
}
