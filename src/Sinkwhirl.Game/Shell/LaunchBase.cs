using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Ads;

namespace Sinkwhirl.Game.Shell;

/// <summary>
/// The launch screen's progress and closing. The bar heads for 10 % while the game sets itself up, follows the
/// home scene's load up to 80 %, then runs to 100 %; once it is full and the app-open ad gate has passed the
/// screen may close (<see cref="IsCanClose"/>), and closes when dismissal is allowed. The bar eases toward its
/// target in real time and never moves back.
/// </summary>
public abstract class LaunchBase : Component
{
    private const float StartedProgress = 0.1f;
    private const float LoadingShare = 0.7f;

    public float InitialProgressSpeed = 1.2f;
    public float LoadingProgressSpeed = 0.6f;
    public float FinalProgressSpeed = 1.2f;

    /// <summary>The least time from start, in seconds, before the home scene may begin to load.</summary>
    public float InitialWaitTime = 0.3f;

    /// <summary>The wait, in seconds, between the end of the load and the final run of the bar.</summary>
    public float CompletionWaitTime = 0.3f;

    /// <summary>The longest wait for an app-open ad, in seconds from start.</summary>
    public float AdWaitTimeout = 5f;

    /// <summary>Close as soon as closing is allowed; otherwise wait for <see cref="Dismiss"/>.</summary>
    public bool AutoDismiss = true;

    /// <summary>While set, <see cref="OnValidate"/> draws the bar at <see cref="DebugProgress"/> to preview it.</summary>
    public bool Debug;

    public float DebugProgress;

    private float m_progress;
    private float m_targetProgress;
    private float m_progressSpeed = 2f;
    private float m_startTime;
    private ProgressStage m_currentStage = ProgressStage.Initial;
    private bool m_isStartLoading;
    private SceneOperation? m_loadTask;
    private bool m_isDone;
    private float m_doneTime;
    private bool m_isInFinalStage;
    private bool m_canClose;
    private bool m_canDismiss;

    /// <summary>True once the bar is full and the app-open ad gate has passed.</summary>
    public bool IsCanClose => m_canClose;

    /// <summary>The progress the bar shows, from 0 to 1.</summary>
    public float Progress => m_progress;

    public ProgressStage Stage => m_currentStage;

    protected override void Start() => Begin();

    protected override void Update() => Tick();

    public virtual void Begin()
    {
        if (AutoDismiss) m_canDismiss = true;
        m_startTime = Time.Elapsed;
        SetProgress(0f, InitialProgressSpeed, smooth: false);
        m_currentStage = ProgressStage.Initial;
        Invoke(nameof(StartInitialProgress), 0.1f);
    }

    /// <summary>Starts the bar toward 10 %, unless the screen has moved past its first stage.</summary>
    public void StartInitialProgress()
    {
        if (m_currentStage == ProgressStage.Initial) SetProgress(StartedProgress, InitialProgressSpeed, smooth: true);
    }

    /// <summary>Sets where the bar heads and how fast; without <paramref name="smooth"/> it jumps there at once.</summary>
    public virtual void SetProgress(float progress, float speed, bool smooth)
    {
        m_targetProgress = progress;
        m_progressSpeed = speed;
        if (smooth) return;
        m_progress = m_targetProgress;
        SetProgressBar(m_progress);
    }

    /// <summary>Draws the bar at <paramref name="progress"/>.</summary>
    protected abstract void SetProgressBar(float progress);

    /// <summary>Starts loading the scene that follows the launch.</summary>
    protected abstract SceneOperation LoadSceneAsync();

    /// <summary>Removes the screen.</summary>
    protected abstract void DoClose();

    /// <summary>Allows the screen to close; it does on its next frame once it may.</summary>
    public void Dismiss() => m_canDismiss = true;

    /// <summary>Marks the screen closable and closes it when dismissal is allowed.</summary>
    public void Close()
    {
        m_canClose = true;
        if (m_canDismiss) DoClose();
    }

    /// <summary>The layout preview: with <see cref="Debug"/> set, draws the bar at <see cref="DebugProgress"/>.</summary>
    public void OnValidate()
    {
        if (Debug) SetProgressBar(DebugProgress);
    }

    public virtual void Tick()
    {
        if (!m_isDone) StepWhileLoading();
        else StepOnceLoaded();
        AnimateBar();
    }

    private void StepWhileLoading()
    {
        if (m_isStartLoading)
        {
            FollowLoad();
            return;
        }
        if (Time.Elapsed - m_startTime > InitialWaitTime && SGame.IsResReady && m_currentStage == ProgressStage.Initial &&
            MathF.Abs(m_progress - StartedProgress) <= 0.03f)
        {
            m_isStartLoading = true;
            m_loadTask = LoadSceneAsync();
            m_currentStage = ProgressStage.Loading;
        }
    }

    private void FollowLoad()
    {
        if (m_loadTask is null || m_currentStage != ProgressStage.Loading) return;
        float p = StartedProgress + LoadingShare * Math.Clamp(m_loadTask.Progress, 0f, 1f);
        if (MathF.Abs(p - m_targetProgress) > 0.01f) SetProgress(p, LoadingProgressSpeed, smooth: true);
        if (m_loadTask.IsDone && m_loadTask.Progress > 0.9f)
        {
            m_isDone = true;
            m_doneTime = Time.Elapsed;
        }
    }

    private void StepOnceLoaded()
    {
        if (Time.Elapsed - m_doneTime <= CompletionWaitTime) return;
        if (!m_isInFinalStage)
        {
            m_isInFinalStage = true;
            m_currentStage = ProgressStage.Final;
            SetProgress(1f, MathF.Max(FinalProgressSpeed, 2f * (1f - m_progress)), smooth: true);
        }
        if (ShouldClose() && MathF.Abs(m_progress - 1f) <= 0.001f)
        {
            m_canClose = true;
            if (m_canDismiss) DoClose();
        }
    }

    /// <summary>
    /// The app-open ad gate: passes at once when no app-open ad may show at start; else shows a ready ad and
    /// passes, or passes once the ad wait has run out.
    /// </summary>
    private bool ShouldClose()
    {
        var splash = SplashAd.Instance;
        if (splash is null || !splash.CanShowSplashAdOnAppStart()) return true;
        if (splash.IsReady())
        {
            splash.Show();
            return true;
        }
        return Time.Elapsed - m_startTime > AdWaitTimeout;
    }

    private void AnimateBar()
    {
        float step = Math.Clamp(Time.UnscaledDelta * m_progressSpeed, 0f, 0.1f);
        float candidate = m_progress + (m_targetProgress - m_progress) * step;
        if (candidate > m_progress)
        {
            m_progress = candidate;
            SetProgressBar(m_progress);
        }
        if (MathF.Abs(m_progress - m_targetProgress) <= 0.001f)
        {
            m_progress = m_targetProgress;
            SetProgressBar(m_progress);
        }
    }
}
