using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Game.Shell;

/// <summary>An older first-scene loader; the launch screen loads the home scene, so its operations do nothing.</summary>
public sealed class SceneLoader : Component
{
    public SceneOperation? asyncLoad;
    public Wait? coroutineTime;
    public bool tick;
    public float timer;

    protected override void Start() { }

    public IEnumerator? WaitToLoadScene() => null;

    public void AcceptClicked() { }

    public bool ConditionToShowAskingATT() => false;

    public void LoadMainScene() { }
}
