using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// Base of the scene-component managers: <see cref="instance"/> finds the one live component of
/// <typeparamref name="T"/>, registered when it wakes or found in the loaded scenes on first use. It never
/// creates one. Once the application begins to quit, lookups yield nothing. Subclasses that override a hook
/// call the base hook.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    protected static T? s_instance;
    private static readonly object s_lock = new();
    private static bool s_applicationIsQuitting;

    // The quitting flag belongs to the run that set it; a fresh engine run (a test) starts without it.
    private static EngineRuntime? s_quittingRuntime;

    /// <summary>The live instance of <typeparamref name="T"/>, or null when there is none or the application is quitting.</summary>
    public static T? instance
    {
        get
        {
            if (IsQuitting) return null;
            lock (s_lock)
            {
                if (!s_instance.IsAlive()) s_instance = SceneObject.FindFirst<T>();
                return s_instance;
            }
        }
    }

    /// <summary>The same as <see cref="instance"/>.</summary>
    public static T? I => instance;

    private static bool IsQuitting => s_applicationIsQuitting && EngineRuntime.IsRunning && s_quittingRuntime == EngineRuntime.Current;

    protected override void Awake()
    {
        if (!s_instance.IsAlive()) s_instance = (T)this;
    }

    protected override void OnApplicationQuit()
    {
        s_applicationIsQuitting = true;
        s_quittingRuntime = EngineRuntime.Current;
    }

    protected override void OnDestroy()
    {
        if (s_instance == this) s_instance = null;
    }
}
