namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>Something of the pass that plays and stops an animation.</summary>
public interface IAnimation
{
    void PlayAnimation();
    void StopAnimation();
}
