using Sinkwhirl.Engine.Async;
using Sinkwhirl.Engine.Audio;
using Sinkwhirl.Engine.Device;
using Sinkwhirl.Engine.Inputs;
using Sinkwhirl.Engine.Localization;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Physics;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Engine;

/// <summary>
/// One running game: its clock, input, scenes, component lifecycle, routines, delayed calls, task context and
/// store, and the frame that ties them together. A host creates it, feeds it frames and disposes it. One
/// runtime runs at a time; it is what the static facades (<see cref="Time"/>, <see cref="Input"/>, ...) read.
/// State that must be fresh for every run lives in it too, through <see cref="RunLocal{T}"/>: a new runtime starts
/// clean by construction.
/// </summary>
public sealed class EngineRuntime : IDisposable
{
    private static EngineRuntime? s_current;

    private readonly List<IFrameSystem>[] m_systems;
    private readonly SynchronizationContext? m_previousContext;
    private bool m_disposed;
    private volatile bool m_quitRequested;

    public EngineRuntime(KeyValueStore store, string dataDirectory)
    {
        if (s_current is not null) throw new InvalidOperationException("Another engine runtime is running; dispose it first.");
        Store = store ?? throw new ArgumentNullException(nameof(store));
        DataDirectory = dataDirectory;
        m_systems = new List<IFrameSystem>[Enum.GetValues<FramePhase>().Length];
        for (int i = 0; i < m_systems.Length; i++) m_systems[i] = [];

        Clock = new GameClock();
        Input = new InputState();
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineScheduler(Clock);
        DelayedCalls = new DelayedCallScheduler(Clock);
        TaskTimers = new TaskTimers(Clock);
        TaskContext = new MainThreadContext();
        Scenes = new SceneManager(this);
        Physics = new PhysicsWorld(Clock) { BeforeStep = Lifecycle.RunFixedUpdates };
        AddSystem(FramePhase.Physics, Physics);
        Tweens = new TweenRunner(Clock);
        AddSystem(FramePhase.Tweens, Tweens);
        // After tweens, so what they moved is seen where it ends up this frame.
        Visibility = new VisibilityWatch(this);
        AddSystem(FramePhase.Tweens, Visibility);
        Audio = new AudioSystem(Clock);
        AddSystem(FramePhase.Input, Audio);
        UI = new UISystem(this);
        AddSystem(FramePhase.Input, UI.Events);

        RunLocalStore.ForgetOutsideRun();
        s_current = this;
        m_previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(TaskContext);
        TaskScheduler.UnobservedTaskException += OnUnobservedTaskException;
    }

    /// <summary>The running game's runtime.</summary>
    public static EngineRuntime Current => s_current ?? throw new InvalidOperationException("No engine runtime is running.");

    public static bool IsRunning => s_current is not null;

    /// <summary>The running game's runtime, or null between runs.</summary>
    internal static EngineRuntime? CurrentOrNull => s_current;

    public GameClock Clock { get; }
    public InputState Input { get; }
    public SceneManager Scenes { get; }
    public KeyValueStore Store { get; }
    public MainThreadContext TaskContext { get; }
    public string DataDirectory { get; }
    public PhysicsWorld Physics { get; }
    public TweenRunner Tweens { get; }
    public DeviceState Device { get; } = new();
    public LocalizationService Localization { get; } = new();
    public AudioSystem Audio { get; }
    public UISystem UI { get; }

    /// <summary>The values of this run's <see cref="RunLocal{T}"/> fields.</summary>
    internal RunLocalStore RunLocals { get; } = new();

    internal Lifecycle Lifecycle { get; }
    internal RoutineScheduler Routines { get; }
    internal DelayedCallScheduler DelayedCalls { get; }
    internal TaskTimers TaskTimers { get; }
    internal VisibilityWatch Visibility { get; }

    public int ScreenWidth { get; set; } = 540;
    public int ScreenHeight { get; set; } = 960;

    public bool IsQuitting { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>True once something asked the application to quit; hosts stop after the frame.</summary>
    public bool QuitRequested => m_quitRequested;

    /// <summary>How many components receive the per-frame update.</summary>
    public int UpdatingComponentCount => Lifecycle.UpdateCount;

    /// <summary>What code has left to run on later frames: routines running, delayed calls and task timers waiting.</summary>
    public (int Routines, int DelayedCalls, int TaskTimers) PendingWork =>
        (Routines.RunningCount, DelayedCalls.PendingCount, TaskTimers.PendingCount);

    public void AddSystem(FramePhase phase, IFrameSystem system) => m_systems[(int)phase].Add(system);

    public void RemoveSystem(FramePhase phase, IFrameSystem system) => m_systems[(int)phase].Remove(system);

    /// <summary>Runs one frame in which <paramref name="realDelta"/> seconds of real time have passed.</summary>
    public void RunFrame(float realDelta, InputFrame? input = null, IFramePresenter? presenter = null)
    {
        ObjectDisposedException.ThrowIf(m_disposed, this);
        if (SynchronizationContext.Current != TaskContext) SynchronizationContext.SetSynchronizationContext(TaskContext);

        Clock.BeginFrame(realDelta);
        if (input is not null) Input.Apply(input);
        RunSystems(FramePhase.Input);

        Scenes.AdvanceOperations();
        Lifecycle.RunPendingStarts();
        Lifecycle.RunUpdates();

        Routines.RunFrameStep();
        DelayedCalls.RunDue();
        TaskTimers.CompleteDue();
        TaskContext.Pump();

        RunSystems(FramePhase.Physics);
        Lifecycle.RunLateUpdates();
        RunSystems(FramePhase.Tweens);

        if (presenter is not null)
        {
            presenter.BeginDraw();
            RunSystems(FramePhase.Render);
            presenter.EndDraw();
        }

        Routines.RunEndOfFrameStep();
        Lifecycle.RunPendingDestroys();
        Store.Flush();
    }

    /// <summary>Tells every awake component that the application went to or came back from the background.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused || IsQuitting) return;
        IsPaused = paused;
        Log.Info(paused ? "Application paused" : "Application resumed");
        Lifecycle.Broadcast(Scenes.AllRoots(), paused ? static c => c.CallOnApplicationPause(true) : static c => c.CallOnApplicationPause(false), "OnApplicationPause");
        if (paused) Store.Flush(retryNow: true);
    }

    /// <summary>Asks the host to stop after the current frame; safe to call from any thread (a Ctrl+C handler does).</summary>
    public void RequestQuit() => m_quitRequested = true;

    /// <summary>Quits: components hear of it, the store is written, then every object is destroyed.</summary>
    public void Quit()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        m_quitRequested = true;
        Lifecycle.Broadcast(Scenes.AllRoots(), static c => c.CallOnApplicationQuit(), "OnApplicationQuit");
        Store.Flush(retryNow: true);
        Scenes.UnloadAll();
        Lifecycle.RunPendingDestroys();
        TaskTimers.CancelAll();
        Store.Flush();
    }

    public void Dispose()
    {
        if (m_disposed) return;
        try { Quit(); }
        finally
        {
            m_disposed = true;
            TaskScheduler.UnobservedTaskException -= OnUnobservedTaskException;
            Physics.Dispose();
            if (SynchronizationContext.Current == TaskContext) SynchronizationContext.SetSynchronizationContext(m_previousContext);
            if (s_current == this) s_current = null;
        }
    }

    // A failed task that nobody awaited nor forgot is found only when it is collected, on the finalizer thread:
    // it is reported on the main thread like every other unobserved failure, instead of being lost.
    private void OnUnobservedTaskException(object? sender, UnobservedTaskExceptionEventArgs e)
    {
        e.SetObserved();
        var failure = e.Exception.InnerExceptions.Count == 1 ? e.Exception.InnerExceptions[0] : e.Exception;
        TaskContext.Post(static state => Tasks.ReportUnobserved((Exception)state!), failure);
    }

    private void RunSystems(FramePhase phase)
    {
        var systems = m_systems[(int)phase];
        for (int i = 0; i < systems.Count; i++)
        {
            try { systems[i].RunFrame(); }
            catch (Exception e) { Log.Exception(e, $"{systems[i].GetType().Name} ({phase})"); }
        }
    }
}
