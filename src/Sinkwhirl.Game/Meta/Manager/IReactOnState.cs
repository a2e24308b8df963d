using Sinkwhirl.Engine;
using Sinkwhirl.Game.UI.Shells;

namespace Sinkwhirl.Game.Meta.Manager;

/// <summary>Reacts to a change of the play state.</summary>
public interface IReactOnState
{
    void ReactOnState(GamePlayState prev, GamePlayState curr);
}
