/*
 * Holds the home button's references, texts and timings, while its handlers and lifecycle
 * overrides have empty bodies. Calling Show, Hide or one of the three Show...UI methods leaves the
 * button as it was, and Update does not count _timer towards UpdateInterval.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Components;

/// <summary>The home screen's weekly challenge button with its progress and time left. Inert here.</summary>
public class WeeklyButton : Component
{
    public const float UpdateInterval = 0.5f;

    public string? needUnlockAtLevelText;
    public string? completedJourneyText;
    public string? endOfTimeJourneyText;
    public string? noInternetText;
    public WeeklyProgress? homeWeeklyProgress;
    public float flipAnimDuration;
    public float delayToStartAnimDuration;

    private bool _firstUpdateUI;
    private bool _isButtonAvailable;
    private float _timer;

    /// <summary>
    /// Gives null even when the homeWeeklyProgress field is assigned, so callers of the property
    /// must accept null.
    /// </summary>
    public WeeklyProgress? HomeWeeklyProgress => null;

    public void OnClicked() { }
    public void UpdateTimeLeft() { }
    public void ShowAvailableUI() { }
    public void ShowUnavailableUI() { }
    public void ShowOfflineUI() { }
    public void Hide() { }
    public void Show() { }

    protected override void Start() { }
    protected override void Update() { }
    protected override void OnEnable() { }

    /// <summary>Which text the button shows.</summary>
    public enum BtnText
    {
        StartLevel = 0,
        EndTime = 1,
        CompletedJourney = 2,
        NoInternet = 3,
    }
}
