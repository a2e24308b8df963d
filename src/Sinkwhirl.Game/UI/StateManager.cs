using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.UI;

/// <summary>The holder of the view and popup references; the level code reaches the HUD through <see cref="StateGame"/>.</summary>
public sealed class StateManager : MonoSingleton<StateManager>
{
    public StateGame StateGame = null!;
    public StateFail? StateFail;
    public StateTimeUp? StateTimeUp;
    public StatePrebooster? PreBooster;
    public StateCompliment? StateCompliment;
    public StatePause? StatePause;

    public bool IsAvailableToResumeGameplay() => false;

    public bool IsAnyPopupShowing() => false;

    public bool CouldLoseProgress() => false;
}
