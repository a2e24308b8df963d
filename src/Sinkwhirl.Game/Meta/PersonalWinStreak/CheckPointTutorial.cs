using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>The graphics a tutorial step turns on and off.</summary>
public class CheckPointTutorial
{
    public int IndexInAnimationOn;
    public Graphic[]? GraphicsTurnOn;
    public int IndexInAnimationOff;
    public Graphic[]? GraphicsTurnOff;

    public void TurnOff() { }
}
