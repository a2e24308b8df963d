namespace Sinkwhirl.Game.UI;

/// <summary>The popups, by id.</summary>
public enum PopupID
{
    Pause = 1,
    Fail = 5,
    Compliment = 7,
    TimeUp = 9,
}
