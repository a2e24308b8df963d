namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>A panel of the pass that is set up, entered and left.</summary>
public interface IPopup
{
    void Init();
    void OnEnter();
    void OnExit();
}
