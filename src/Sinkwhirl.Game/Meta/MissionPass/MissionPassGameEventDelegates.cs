/*
 * Implements six host interfaces on one component, so the same object fits the Init of several
 * static bridges, such as MissionPassGameEventManager and MissionPassObjectPool. Its members do
 * not forward to missionPassGameEvent or actionDelegate, so setting those fields changes no
 * answer. The methods share no state and can be called in any order.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The host's side of the pass's bridges: event, reward kinds, pool, haptics, sounds and no-internet notice. Every answer is none here.</summary>
public class MissionPassGameEventDelegates : Component, IMissionPassGameEvent, IRewardTypeManager, IObjectPool, IVibrateSystem, IAudioSystem, IPanelNoInternet
{
    /// <summary>A host action named by the pass.</summary>
    public delegate void ActionDelegate(string actionName);

    /// <summary>
    /// Awake registers nothing, so this stays null even while a component of this type exists;
    /// check it before reaching a member through it.
    /// </summary>
    public static MissionPassGameEventDelegates? Instance => null;

    public MissionPassGameEvent? missionPassGameEvent;
    public ActionDelegate? actionDelegate;

    private RewardTypeManager? _rewardTypeManager;

    public RewardTypeManager? RewardTypeManager => null;

    protected override void Awake() { }

    private void InitRewardTypeManager() { }

    public bool CheckAvailable() => false;
    public bool CheckAutoShow(int inHomeCount) => false;
    public void RefreshData() { }
    /// <summary>
    /// A constant, so code that polls it for readiness would not see it turn true.
    /// </summary>
    public bool Initialized => false;
    public bool AnyClaimableGift(int index) => false;
    public void IncreaseProgress(int progressToAdd) { }
    public void UpdateUIButtonMissionPass() { }
    public void SetActiveButtonMissionPass(bool isActive) { }
    public string GetVariantPrefabPath(string prefabName) => "";
    public string GetConfigFilePath(string scriptableObjectName) => "";
    public MissionPassConfigData? GetConfigData() => null;
    public int GetOpenCount() => 0;
    public void IncreaseOpenCount() { }

    public string GetRewardTypeString(string abbreviationName) => "";
    public RewardType? GetRewardType(string abbreviationName) => null;
    /// <summary>
    /// Null rather than an empty dictionary: a foreach over the result without a check throws.
    /// </summary>
    public Dictionary<string, string>? GetRewardTypes() => null;
    public string GetSign(string abbreviationName) => "";

    public SceneObject? Spawn(Template template) => null;
    /// <summary>
    /// The object is left untouched, so it stays in place and is still the caller's to deal with.
    /// </summary>
    public void Despawn(SceneObject sceneObject) { }

    public void LightImpact() { }
    public void MediumImpact() { }
    public void HeavyImpact() { }

    public void PlaySound(string sound, bool loop) { }
    public void StopSound(string sound) { }

    public void Show(string message, float showDuration) { }
    public void Hide() { }
}
