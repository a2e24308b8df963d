/*
 * Plugs the pass into the game-event system by overriding the GameEvent hooks with empty bodies or
 * fixed answers: no event info, empty data, not enabled on the home screen and no auto-show. The
 * methods do not call each other or touch the private fields, so the order of calls makes no
 * difference. Of the members declared here, only the public fields keep what a caller writes to
 * them.
 */
using Sinkwhirl.Game.Meta.GameEvents;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The pass's event component: its seasons, checkpoints and home button. Every hook does nothing here.</summary>
public class MissionPassGameEvent : GameEvent
{
    /// <summary>
    /// A plain delegate field, not an event: outside code can invoke it, and assigning with =
    /// instead of += drops the handlers already there. Being static, it keeps its handlers
    /// reachable until they are removed.
    /// </summary>
    public static Action? ActionInvokeAfterClaimAllReward;
    public static bool AutoShow;

    private MissionPassButton? missionPassButton;

    public bool WillOpenMissionPass;

    private MissionPassEventConfig[]? _configs;
    private bool _initialized;
    private MissionPassConfigData? _missionPassConfigData;
    private int _openCount;
    private int backHomeCount;
    private MissionPassCheckPointManager? missionPassCheckPointManager;
    private MissionPassEventConfigList? missionPassEventConfigList;

    public MissionPassButton? MissionPassButton => null;
    public MissionPassConfigData? MissionPassConfigData { get => null; set { } }
    /// <summary>
    /// The setter drops its value, so OpenCount++ reads 0, hands over 1, and the next read is 0
    /// again.
    /// </summary>
    public int OpenCount { get => 0; set { } }
    public bool Initialized => false;

    public override GameEventInfo? GameEventType() => null;
    public override void FetchConfig() { }
    public override void SetData(string data) { }
    public override string GetData() => "";
    public override void EnterHome(int inHomeCount) { }
    public override bool IsEnableInHomeUI() => false;
    public override bool CheckAutoShow(int inHomeCount) => false;
    public override void Show() { }
    public override void CompleteLevel(Dictionary<string, object> parameters) { }

    /// <summary>
    /// Does not call base.Awake, so whatever the base class does on waking is skipped for this
    /// component.
    /// </summary>
    protected override void Awake() { }

    private void InitUserProgress() { }
    private void InitData(string rawData) { }
    private bool AnyClaimableGift() => false;
    private bool AnyClaimableGift2() => false;
    private bool AnyClaimableGift3() => false;
    private bool AnyClaimableGift4() => false;
    private void OnButtonMissionPassClicked() { }
    private void CheckToShowPopUp(Action action) { }
    private void WriteDataToDevice(string missionPassData) { }

    /// <summary>
    /// The default of the tuple is (false, false), for either value of firstTimeCheck.
    /// </summary>
    public (bool, bool) CheckToShowMissionPass(bool firstTimeCheck) => default;
    public void SetEventConfig(MissionPassEventConfig config) { }
    public bool CheckAvailable() => false;
    public static bool IsClaimable(Data.RewardData rewardData, bool isVip) => false;
    public bool IsNotEnoughLevel() => false;
    public void LoadAndUpdateConfig() { }
    public void RefreshData() { }
    /// <summary>
    /// Does not choose among the private checks above by type; it answers false for every value.
    /// </summary>
    public bool AnyClaimableGift(int type) => false;
    public void IncreaseProgress(int valueToAdd) { }
    public void UpdateUIButtonMissionPass() { }
    public void SetActiveButtonMissionPass(bool isActive) { }
    public void CheckMissionPassData(string missionPassData) { }
    public void PlayAnimation() { }
    public void StopAnimation() { }
}
