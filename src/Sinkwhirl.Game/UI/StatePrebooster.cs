using Sinkwhirl.Engine.Async;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.UI;

/// <summary>The pre-level popup; only its play operation is used, and it starts a level.</summary>
public sealed class StatePrebooster : GamePopup
{
    /// <summary>Starts <see cref="Shell.Sinkwhirl.LoadGame"/> without awaiting it; the flag is not used.</summary>
    public void OnPlayClicked(bool isAnim) => SGame.Sinkwhirl.LoadGame().Forget();
}
