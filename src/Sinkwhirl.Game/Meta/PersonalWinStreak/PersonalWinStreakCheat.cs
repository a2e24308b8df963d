/*
 * Offers hand-triggered win streak actions beside an input field and an event reference; the
 * methods touch neither, so the event's progress and popup stay as they were.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>Cheats for trying the win streak by hand. Inert here.</summary>
public class PersonalWinStreakCheat : Component
{
    public InputField? inputField;
    public GEPersonalWinStreakGameEvent? gameEvent;

    public void IncreaseScoreCheat() { }
    /// <summary>
    /// Returns fixed text without asking gameEvent.
    /// </summary>
    public string GetData() => "";
    public void ShowGameEventPopup() { }
    public void HideGameEventPopup() { }
    public void LoseLevel() { }
    public void PlayIncreaseEffect() { }
}
