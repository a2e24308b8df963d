using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// Base of the scene-component managers: <see cref="instance"/> finds the one live component of
/// <typeparamref name="T"/>, registered when it wakes or found in the loaded scenes on first use. It never
/// creates one. Once the application begins to quit, lookups yield nothing. Both belong to the engine run
/// (<see cref="RunLocal{T}"/>): a new run starts with neither. Subclasses that override a hook call the base hook.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    private static readonly RunLocal<State> s_state = new(static () => new State());

    /// <summary>The live instance of <typeparamref name="T"/>, or null when there is none or the application is quitting.</summary>
    public static T? instance
    {
        get
        {
            var state = s_state.Value;
            if (state.IsQuitting) return null;
            if (!state.Instance.IsAlive()) state.Instance = SceneObject.FindFirst<T>();
            return state.Instance;
        }
    }

    /// <summary>The instance registered so far, without a search; for tests.</summary>
    internal static T? Registered => s_state.Value.Instance;

    /// <summary>The same as <see cref="instance"/>.</summary>
    public static T? I => instance;

    protected override void Awake()
    {
        var state = s_state.Value;
        if (!state.Instance.IsAlive()) state.Instance = (T)this;
    }

    protected override void OnApplicationQuit() => s_state.Value.IsQuitting = true;

    protected override void OnDestroy()
    {
        var state = s_state.Value;
        if (state.Instance == this) state.Instance = null;
    }

    private sealed class State
    {
        public T? Instance;
        public bool IsQuitting;
    }
}
