/*
 * Ties an array of TourWinStreakComponent steps and one main step to an animator. The play calls
 * return at once and touch none of them.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The win-streak ladder. Inert here.</summary>
public class TourWinStreakPanel : Component
{
    public TourWinStreakComponent[]? streakComponents;
    public TourWinStreakComponent? streakComponentMain;
    public Animator? anim;

    public virtual void InitData() { }
    /// <summary>
    /// The index is not used to reach streakComponents, so a negative or too large one does not
    /// throw.
    /// </summary>
    public void Play_Text_Pulse(int index) { }
    public void Play_Text_Pulse_Main() { }
    public void Play_Change_Main_Text_Begin(int value) { }
    public void Play_Change_Main_Text(int value) { }
    public void Play_Star_1s() { }
}
