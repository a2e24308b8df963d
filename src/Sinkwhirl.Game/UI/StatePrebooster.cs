using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Async;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.UI;

/// <summary>The pre-level popup; its play operation starts a level.</summary>
public sealed class StatePrebooster : Component
{
    /// <summary>Starts <see cref="Sinkwhirl.LoadGame"/> without awaiting it; the flag is not used.</summary>
    public void OnPlayClicked(bool isAnim) => SGame.Sinkwhirl.LoadGame().Forget();
}
