using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Meta.GameEvents;
using System.Collections;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The pass's banner on a host screen with its time left. Nothing is shown and no timer runs here.</summary>
public class MissionPassBannerNode : GameEventNode
{
    public SceneObject? panelBanner;

    private readonly Wait? _waitForSeconds;
    private Routine? _coroutineTimer;
    private MissionPassGameEvent? _missionPassGameEvent;

    public MissionPassGameEvent? MissionPassGameEvent => null;

    public override GameEventInfo? GameEventType() => null;
    public override bool OnShow() => false;
    public override void OnHide() { }

    protected override void Awake() { }

    private void SetActivePanel(bool isActive) { }
    private void StartCoroutineTimer() { }
    private void UpdateState() { }
    private void StopCoroutineTimer() { }
    private IEnumerator? CoroutineUpdateTimer() => null;
}
