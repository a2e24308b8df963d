/*
 * Drives a scene load and its loading screen as a state machine that moves at most one state per
 * Tick. Begin must run first, because it resets the state and the clock. Tick then picks a target
 * for the current state and eases the shared progress towards it. The load itself is marked
 * finished separately, by the base class's OnSceneLoaded.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Shell;

/// <summary>
/// A scene load behind the loading screen: the screen opens, the load starts 0.6 s later, the bar eases to 0.85
/// while loading and along a smoothstep to 1 until <see cref="MinLoadingDura"/> has passed, and the task is
/// finished once the screen shows the full value.
/// </summary>
public class SceneLoadTaskWithUI : SceneLoadTask
{
    private const float OpeningSeconds = 0.6f;
    private const float LoadingShare = 0.85f;

    protected UIState m_uiState;
    private float m_startTime;
    private readonly float delayTime = 0.3f;
    private readonly float delayPercent = 0f;
    protected float m_progress;
    private float m_lastProgress;

    public SceneLoadTaskWithUI(string sceneName, LoadMode loadMode, float minLoadingDura) : base(sceneName, loadMode) =>
        MinLoadingDura = minLoadingDura;

    public float MinLoadingDura { get; } = 1.5f;

    public UILoadingScreen? Screen { get; private set; }

    /// <summary>
    /// The scene and the bar finish independently, so both are checked; a missing screen does not
    /// hold the task back.
    /// </summary>
    public override bool IsFinished =>
        m_loadState == LoadState.Finished && m_uiState == UIState.Finished && (Screen is null || Screen.IsFinished);

    public override void Begin()
    {
        base.Begin();
        m_uiState = UIState.NotStarted;
        m_lastProgress = 0f;
        // The opening delay and the minimum duration both count from here, so time a subclass
        // spends before its first base.Tick uses them up.
        m_startTime = Time.Elapsed;
    }

    public override void Tick()
    {
        float t = Time.Elapsed - m_startTime;
        float target = m_progress;
        switch (m_uiState)
        {
            case UIState.NotStarted:
                Screen = SGame.UI.ShowLoadingScreen();
                if (Screen is not null)
                {
                    Screen.Show();
                    Screen.Owner.KeepAlive();
                }
                m_uiState = UIState.ShowingUI;
                break;
            case UIState.ShowingUI:
                if (t > OpeningSeconds)
                {
                    m_uiState = UIState.Loading;
                    base.Tick();
                }
                target = delayPercent * Math.Clamp(t / delayTime, 0f, 1f);
                break;
            case UIState.Loading:
                // A null Handle reads as progress 0 and keeps the task in this state; a progress
                // of 0.5 gives a target of 0.425.
                if (Handle is { IsDone: true }) m_uiState = UIState.WaitingForMinDuration;
                else target = delayPercent + (LoadingShare - delayPercent) * Math.Clamp(Handle?.Progress ?? 0f, 0f, 1f);
                break;
            case UIState.WaitingForMinDuration:
                float remaining = MinLoadingDura - t;
                if (remaining <= 0f)
                {
                    m_uiState = UIState.Finished;
                    target = 1f;
                }
                else
                {
                    // With a duration of 1.5 and t = 0.75, u and s are both 0.5 and the target is
                    // 0.925. A zero duration takes the branch above, so it never reaches this
                    // division.
                    float u = 1f - remaining / MinLoadingDura;
                    float s = u * u * (3f - 2f * u);
                    target = LoadingShare + (1f - LoadingShare) * Math.Clamp(s, 0f, 1f);
                }
                break;
        }
        // A 0.02 s frame closes a tenth of the gap; the clamp makes frames of 0.2 s or longer land
        // on the target instead of overshooting.
        m_lastProgress += (target - m_lastProgress) * Math.Clamp(Time.Delta * 5f, 0f, 1f);
        m_progress = m_lastProgress;
        if (Screen.IsAlive()) Screen!.TargetProgress = m_progress;
    }

    public override void OnDismiss()
    {
        if (IsDismissed) return;
        // Hiding comes first because base.OnDismiss resumes the awaiting caller before it returns.
        if (Screen.IsAlive()) Screen!.Hide();
        base.OnDismiss();
    }
}
