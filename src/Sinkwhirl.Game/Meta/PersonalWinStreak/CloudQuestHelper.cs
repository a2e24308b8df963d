using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>The game's shield over the cloud quest popup. Inert here.</summary>
public class CloudQuestHelper : Component
{
    public PersonalWinStreakPopup? personalWinStreakPopup;

    public void OnSetShield(bool isShield) { }
    protected override void Start() { }
}
