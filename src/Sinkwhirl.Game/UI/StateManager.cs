using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.UI;

/// <summary>The holder of the view and popup references.</summary>
public sealed class StateManager : MonoSingleton<StateManager>
{
    public StateGame StateGame = null!;
}
