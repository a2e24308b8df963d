/*
 * Holds one load of tweens in a headless host and times single calls of the tween runner on it.
 * Setup builds the load once and keeps the host's runner, every measured call advances those same
 * tweens, and Cleanup disposes the host.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Tweens;

namespace Sinkwhirl.Bench;

/// <summary>One frame of the tween runner with 500 tweens running: moves, scales, fades and sequences.</summary>
[MemoryDiagnoser]
public class TweenBenchmarks
{
    private HeadlessHost m_host = null!;
    private TweenRunner m_runner = null!;

    private sealed class Fader : IFadeable
    {
        public float Alpha { get; set; }
    }

    [GlobalSetup]
    public void Setup()
    {
        m_host = new HeadlessHost();
        m_host.Runtime.Scenes.Register("Bench", static _ => { });
        m_host.Runtime.Scenes.Load("Bench");
        // A tween that ended would leave the runner less to do, so the duration has to outlast all
        // the measured frames.
        const float forever = 1e6f;
        for (int i = 0; i < 200; i++)
        {
            var transform = new SceneObject($"prop {i}").Transform;
            transform.TweenMove(new Vector3(i, 2f, 0f), forever).SetEase(Ease.OutElastic, 0.8f, 0.3f);
        }
        for (int i = 0; i < 150; i++)
            new SceneObject($"icon {i}").Transform.TweenScale(2f, forever).SetEase(Ease.InQuint).SetUnscaled();
        for (int i = 0; i < 100; i++)
            new Fader().TweenFade(1f, forever).SetEase(Ease.OutCubic);
        // These bring the load to 200 + 150 + 100 + 50 = 500; a sequence counts once, though it is
        // built from two tweens and a callback.
        for (int i = 0; i < 50; i++)
        {
            var item = new SceneObject($"fly {i}").Transform;
            Tween.Sequence()
                .Append(item.TweenLocalMove(new Vector3(1f, 1f, 0f), forever).SetEase(Ease.OutQuad))
                .Join(item.TweenScale(1f, forever))
                .AppendCallback(static () => { });
        }
        m_host.Step(2);
        m_runner = m_host.Runtime.Tweens;
    }

    [GlobalCleanup]
    public void Cleanup() => m_host.Dispose();

    [Benchmark(Description = "500 running tweens, one frame")]
    public void RunFrame() => m_runner.RunFrame();
}
