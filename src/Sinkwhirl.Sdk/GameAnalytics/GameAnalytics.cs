using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Async;
using Sinkwhirl.Sdk.Desktop;

namespace Sinkwhirl.Sdk.GameAnalytics;

/// <summary>
/// The game-analytics SDK. On the desktop its remote configs are ready one frame after it initialises, when
/// the updated event is raised on the main thread.
/// </summary>
public static class GameAnalytics
{
    private static readonly RunLocal<State> s_state = new(static () => new State());

    public static event Action? OnRemoteConfigsUpdatedEvent
    {
        add => s_state.Value.Updated += value;
        remove => s_state.Value.Updated -= value;
    }

    public static void Initialize()
    {
        var state = s_state.Value;
        if (state.Initialized) return;
        state.Initialized = true;
        SdkEventLog.Record("gameanalytics", "initialize");
        Announce(state).Forget();
    }

    public static bool IsRemoteConfigsReady() => s_state.Value.Ready;

    private static async Task Announce(State state)
    {
        await Tasks.NextFrame();
        state.Ready = true;
        state.Updated?.Invoke();
    }

    private sealed class State
    {
        public bool Initialized;
        public bool Ready;
        public Action? Updated;
    }
}
