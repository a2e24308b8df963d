using System.Collections;
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Shell;

/// <summary>An older fake-progress driver of the first scene; the launch screen runs the bar, so its operations do nothing.</summary>
public sealed class SplashLoading : Component
{
    public LoadingInfoController? loadingInfoController;
    public float MaxPercent;
    public float MaxTime;
    public bool stopLoad;

    public IEnumerator C_FakeLoad()
    {
        yield break;
    }

    public void LoadBuffer() { }
}
