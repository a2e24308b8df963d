using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.UI;

/// <summary>The home scene's starter: once the launch screen may close (or is gone) and resources are ready, it starts the first level.</summary>
public sealed class TempGame : Component
{
    protected override void Start() => StartRoutine(StartFirstLevel());

    private static IEnumerator StartFirstLevel()
    {
        while (Launch.Instance.IsAlive() && !Launch.Instance!.IsCanClose) yield return null;
        while (!SGame.IsResReady) yield return null;
        SceneObject.FindFirst<StatePrebooster>()?.OnPlayClicked(false);
    }
}
