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
#pragma warning disable CS0169 // The fake progress's last step; nothing reads it.
    private float _lastPercent;
#pragma warning restore CS0169

    protected override void Start() { }

    public IEnumerator? C_FakeLoad() => null;

    public void LoadBuffer() { }
}
