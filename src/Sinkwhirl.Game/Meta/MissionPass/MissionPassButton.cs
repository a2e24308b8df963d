/*
 * Presents the home-screen entry to the pass through methods that do nothing and getters that
 * return constants. The per-frame hook is empty, so the time left is not refreshed from here.
 * Outside code can set the public event reference and the static red-dot flag, but no method here
 * acts on them.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The pass's home-screen button with its red dot, theme and time left. Nothing is shown or updated here.</summary>
public class MissionPassButton : Component
{
    /// <summary>
    /// Static, so all buttons share one value; it starts false and outlives any single button.
    /// </summary>
    public static bool CanShowRedDot;

    private Button? button;
    public MissionPassGameEvent? missionPassGameEvent;
    private readonly float _timePerUpdate;
    private MissionPassButtonReplaceable? _missionPassButtonReplaceable;
    private MissionPassEventConfig? _missionPassEventConfig;
    private Sequence? _sequenceRedDot;
    private int _themeIndex;
    private float _timer;

    /// <summary>
    /// Null, as is Button below, so a caller can't attach a listener through either property.
    /// </summary>
    public Button? _Button => null;
    public Button? Button => null;
    public MissionPassButtonReplaceable? MissionPassButtonReplaceable => null;

    protected override void Awake() { }
    protected override void Update() { }

    public void OnEnter() { }
    public void OnExit() { }
    private void ForceUpdateConfig() { }
    public void UpdateRedDotForMissionPass() { }
    public void StopAnimationRedDotMissionPass() { }
    private void SetActiveRedDot(bool isActive) { }
    /// <summary>
    /// The action is dropped, not stored, so it is not invoked from here and registering twice
    /// equals registering once.
    /// </summary>
    public void RegisterButtonAction(Action action) { }
    private void CheckToShowPopup() { }
    public void UpdateUI() { }
    public virtual void UpdateTheme() { }
    public virtual void SetActiveButton(bool isActive) { }
    public bool IsButtonActive() => false;
    private void SetActiveParticle(bool isActive) { }
    private void SetActiveLight(bool isActive) { }
    public virtual void UpdateTimeLeft() { }
    public void UpdateTimeLeft(Label timerText) { }
    /// <summary>
    /// The default TimeSpan is zero, so a caller that tests for time above 00:00:00 finds none
    /// left.
    /// </summary>
    public TimeSpan GetTimeLeft() => default;
    public void SetActiveTextTime(bool isActive) { }
    public virtual void PlayAnimation() { }
    public virtual void StopAnimation() { }
    public void SetText(string text) { }
    public void IncreaseProgress() { }
}
