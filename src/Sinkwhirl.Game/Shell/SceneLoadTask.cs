using Sinkwhirl.Engine.Scenes;

namespace Sinkwhirl.Game.Shell;

/// <summary>
/// One scene load run by <see cref="GameSceneManager"/>: it starts the engine's load on its first tick, becomes
/// finished when the scene reports loaded (making it the active scene), and completes its caller's awaitable
/// when the service dismisses it.
/// </summary>
public abstract class SceneLoadTask
{
    private TaskCompletionSource m_completionSource = new();
    protected LoadState m_loadState;
    private bool m_isDismissed;

    protected SceneLoadTask(string sceneName, LoadMode loadMode)
    {
        SceneName = sceneName;
        LoadMode = loadMode;
    }

    public string SceneName { get; }
    public LoadMode LoadMode { get; }
    public SceneOperation? Handle { get; private set; }
    public bool IsSceneLoaded { get; private set; }

    protected bool IsDismissed => m_isDismissed;

    public virtual bool IsFinished => m_loadState == LoadState.Finished;

    public virtual void Begin()
    {
        m_loadState = LoadState.NotStarted;
        m_isDismissed = false;
        m_completionSource = new TaskCompletionSource();
    }

    public virtual void Tick()
    {
        if (m_loadState != LoadState.NotStarted) return;
        m_loadState = LoadState.Loading;
        Handle = SceneManager.Current.LoadAsync(SceneName, LoadMode);
    }

    public virtual void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (scene.Name != SceneName) return;
        IsSceneLoaded = true;
        if (m_loadState != LoadState.Loading) return;
        m_loadState = LoadState.Loaded;
        SceneManager.Current.SetActiveScene(scene);
        m_loadState = LoadState.Finished;
    }

    public virtual void OnSceneUnLoaded(Scene scene) { }

    /// <summary>Completes the caller's awaitable, once; the caller resumes inside this call.</summary>
    public virtual void OnDismiss()
    {
        if (m_isDismissed) return;
        m_isDismissed = true;
        m_completionSource.TrySetResult();
    }

    public Task GetTask() => m_completionSource.Task;
}
