/*
 * Holds the countdown's display text, time and finish flags for callers to set and read
 * themselves, since the methods that would advance the countdown leave them all untouched.
 */
using Sinkwhirl.Engine;
using System.Collections;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>The count-down of the win streak's season. Inert here.</summary>
public class PersonalWinStreakTimeController : Component
{
    public static string? TimeDisplay;

    public DateTime CurrentTime;
    public bool IsFinishCountDownOpenTime;

    private static readonly RunLocalValue<bool> s_isTickConclude = new();

    public static bool IsTickConclude
    {
        get => s_isTickConclude.Value;
        set => s_isTickConclude.Value = value;
    }

    public void StartUpdateTimeOpen() { }
    public void ChangeTextToCompletedState() { }
    /// <summary>
    /// Null, not an empty sequence, so stepping through it without a null test throws; an override
    /// can supply real steps.
    /// </summary>
    public virtual IEnumerator? UpdateTimeOpen() => null;
    public virtual string DisplayTime(TimeSpan? time) => "";
    public static string ConvertTimer(long totalSeconds, bool useShort) => "";
}
