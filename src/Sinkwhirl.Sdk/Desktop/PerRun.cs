using Sinkwhirl.Engine;

namespace Sinkwhirl.Sdk.Desktop;

/// <summary>
/// A value that belongs to one engine run: the SDKs keep static state as the real ones do, and a new run (a test,
/// for instance) starts them afresh instead of inheriting the last run's listeners and results.
/// </summary>
internal sealed class PerRun<T>(Func<T> create) where T : class
{
    private T? m_value;
    private EngineRuntime? m_runtime;

    public T Value
    {
        get
        {
            var runtime = EngineRuntime.Current;
            if (m_value is null || m_runtime != runtime)
            {
                m_value = create();
                m_runtime = runtime;
            }
            return m_value;
        }
        set
        {
            m_value = value;
            m_runtime = EngineRuntime.Current;
        }
    }
}
