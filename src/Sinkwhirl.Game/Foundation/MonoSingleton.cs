using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// Base of the scene-component managers: <see cref="instance"/> finds the one live component of
/// <typeparamref name="T"/>, registered when it wakes or found in the loaded scenes on first use. It never
/// creates one. Once the application begins to quit, lookups yield nothing. The registered instance and the quitting
/// flag belong to the engine run (<see cref="RunLocal{T}"/>): a new run starts with neither. Subclasses that
/// override a hook call the base hook.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    private static readonly RunLocal<State> s_state = new(static () => new State());

    /// <summary>The lock of this manager class's lookup: it serialises the search and the storing of what it found.</summary>
    private static readonly object s_lock = new();

    /// <summary>The registered or found instance of this run; none at start.</summary>
    protected static T? s_instance
    {
        get => s_state.Value.Instance;
        set => s_state.Value.Instance = value;
    }

    /// <summary>Set once the application begins to quit, for the rest of the run.</summary>
    private static bool s_applicationIsQuitting
    {
        get => s_state.Value.IsQuitting;
        set => s_state.Value.IsQuitting = value;
    }

    /// <summary>The live instance of <typeparamref name="T"/>, or null when there is none or the application is quitting.</summary>
    public static T? instance
    {
        get
        {
            if (s_applicationIsQuitting) return null;
            lock (s_lock)
            {
                if (!s_instance.IsAlive()) s_instance = SceneObject.FindFirst<T>();
                return s_instance;
            }
        }
    }

    /// <summary>The instance registered so far, without a search; for tests.</summary>
    internal static T? Registered => s_instance;

    /// <summary>The same as <see cref="instance"/>.</summary>
    public static T? I => instance;

    protected override void Awake()
    {
        if (!s_instance.IsAlive()) s_instance = (T)this;
    }

    protected override void OnApplicationQuit() => s_applicationIsQuitting = true;

    protected override void OnDestroy()
    {
        if (s_instance == this) s_instance = null;
    }

    private sealed class State
    {
        public T? Instance;
        public bool IsQuitting;
    }
}
