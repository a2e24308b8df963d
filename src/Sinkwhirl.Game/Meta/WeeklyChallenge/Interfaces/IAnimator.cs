namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Interfaces;

/// <summary>An animation the manager plays, pauses, resumes and stops in its turn.</summary>
public interface IAnimator
{
    void PlayAnimation();
    void PauseAnimation();
    void ResumeAnimation();
    void OnDoneAnimation();
    void StopAnimation();
    bool IsAnimating();
}
