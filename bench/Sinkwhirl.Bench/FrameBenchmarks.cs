using BenchmarkDotNet.Attributes;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Hosting;

namespace Sinkwhirl.Bench;

/// <summary>
/// The cost of one headless frame in steady state: with no components at all, and with many live components
/// whose <c>Update</c> does nothing, so the difference is the engine's own per-component overhead. A frame
/// in steady state should allocate nothing; the memory column shows whether it does.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private const int ComponentsPerObject = 10;
    private const int WarmUpFrames = 120;

    private HeadlessHost? m_host;

    /// <summary>Live updating components in the scene, spread over objects of ten each.</summary>
    [Params(0, 5000)]
    public int Components { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        // A process holds one engine runtime at a time; each parameter case builds its own and disposes it.
        m_host = new HeadlessHost();
        var scenes = m_host.Runtime.Scenes;
        scenes.Register("Bench", static _ => { });
        scenes.Load("Bench");

        for (int i = 0; i < Components / ComponentsPerObject; i++)
        {
            var obj = new SceneObject($"Idle {i}");
            for (int c = 0; c < ComponentsPerObject; c++) obj.AddComponent<IdleComponent>();
        }

        // The first frame starts the components; the rest let lists and caches reach their final size.
        m_host.Step(WarmUpFrames);
        if (m_host.Runtime.UpdatingComponentCount != Components)
            throw new InvalidOperationException($"Expected {Components} updating components, found {m_host.Runtime.UpdatingComponentCount}.");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        m_host?.Dispose();
        m_host = null;
    }

    [Benchmark(Description = "one frame")]
    public void Frame() => m_host!.Step();

    /// <summary>A component that is on the update list but does no work of its own.</summary>
    private sealed class IdleComponent : Component
    {
        protected override void Update() { }
    }
}
