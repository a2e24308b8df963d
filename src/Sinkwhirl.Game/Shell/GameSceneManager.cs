using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Scenes;

namespace Sinkwhirl.Game.Shell;

/// <summary>
/// The scene-loading service of the first scene: runs its load tasks one step per frame, forwards the engine's
/// scene notifications to them, and completes each caller's awaitable when its task is done.
/// </summary>
public sealed class GameSceneManager : Component
{
    private readonly List<SceneLoadTask> m_sceneLoadTasks = [];

    private static readonly RunLocalValue<GameSceneManager?> s_instance = new();

    public static GameSceneManager? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    /// <summary>The least time any task with the loading screen keeps it up.</summary>
    public float MinLoadingDura = 1.5f;

#pragma warning disable CS0169 // Part of the service's state; nothing reads it.
    private float m_lastTime;
#pragma warning restore CS0169

    protected override void Awake()
    {
        if (Instance.IsAlive())
        {
            Destroy(Owner);
            return;
        }
        Owner.KeepAlive();
        Instance = this;
    }

    protected override void OnEnable()
    {
        SceneManager.Current.SceneLoaded += OnSceneLoaded;
        SceneManager.Current.SceneUnloaded += OnSceneUnloaded;
    }

    protected override void OnDisable()
    {
        SceneManager.Current.SceneLoaded -= OnSceneLoaded;
        SceneManager.Current.SceneUnloaded -= OnSceneUnloaded;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Loads a scene, with or without the loading screen; completes when the task is dismissed.</summary>
    public Task LoadSceneAsync(string sceneName, LoadMode mode, bool showLoadingUi) =>
        Run(showLoadingUi ? new SceneLoadTaskWithUI(sceneName, mode, MinLoadingDura) : new SceneLoadTaskNoUI(sceneName, mode));

    /// <summary>Unloads <paramref name="sceneUnload"/> (calling the callback just before), then loads a scene behind the loading screen.</summary>
    public Task LoadSceneAsync(string sceneName, LoadMode mode, string sceneUnload, Action? beforeUnloadCallback) =>
        Run(new SceneLoadTaskWithUnload(sceneName, mode, MinLoadingDura, sceneUnload, beforeUnloadCallback));

    private Task Run(SceneLoadTask task)
    {
        m_sceneLoadTasks.Add(task);
        task.Begin();
        return task.GetTask();
    }

    protected override void Update()
    {
        if (m_sceneLoadTasks.Count == 0) return;
        for (int i = 0; i < m_sceneLoadTasks.Count; i++) m_sceneLoadTasks[i].Tick();
        for (int i = 0; i < m_sceneLoadTasks.Count; i++)
            if (m_sceneLoadTasks[i].IsFinished) m_sceneLoadTasks[i].OnDismiss();
        m_sceneLoadTasks.RemoveAll(static t => t.IsFinished);
    }

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        foreach (var task in m_sceneLoadTasks.ToArray()) task.OnSceneLoaded(scene, mode);
    }

    private void OnSceneUnloaded(Scene scene)
    {
        foreach (var task in m_sceneLoadTasks.ToArray()) task.OnSceneUnLoaded(scene);
    }
}
