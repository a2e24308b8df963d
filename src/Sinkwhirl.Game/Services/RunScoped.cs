using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Services;

/// <summary>
/// Static service state that lives as long as one engine run: a new run (a test, for instance) starts from a
/// fresh value instead of the flags and queues of the last one.
/// </summary>
internal sealed class RunScoped<T>(Func<T> create) where T : class
{
    private T? m_value;
    private EngineRuntime? m_runtime;

    public T Value
    {
        get
        {
            var runtime = EngineRuntime.IsRunning ? EngineRuntime.Current : null;
            if (m_value is null || m_runtime != runtime)
            {
                m_value = create();
                m_runtime = runtime;
            }
            return m_value;
        }
    }
}
