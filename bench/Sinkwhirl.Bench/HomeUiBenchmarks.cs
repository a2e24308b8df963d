using System.Numerics;
using BenchmarkDotNet.Attributes;
using Sinkwhirl.Content.UI;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Bench;

/// <summary>
/// One engine frame (without drawing) of the home scene's interface: the HUD, the persistent page, the hidden
/// popups and the intro, at rest during play and with the level-complete popup open, its three stars lit and
/// their glows turning. Both should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class HomeUiBenchmarks
{
    private EngineRuntime m_runtime = null!;
    private readonly Engine.Inputs.InputFrame m_input = new();

    [Params(false, true)]
    public bool CompletePopupOpen;

    [GlobalSetup]
    public void Setup()
    {
        m_runtime = new EngineRuntime(new MemoryKeyValueStore(), Path.GetTempPath()) { ScreenWidth = 540, ScreenHeight = 960 };
        m_runtime.Scenes.Register("Home", static _ =>
        {
            var hub = new SceneObject("GameRefManager").AddComponent<GameRefManager>();
            hub.ClockController = new SceneObject("Clock").AddComponent<ClockController>();
            HomeUi.Build(hub);
        });
        m_runtime.Scenes.Load("Home");
        m_input.PointerPosition = new Vector2(270, 700);
        Step(2);
        if (CompletePopupOpen)
        {
            GameRefManager.instance!.ClockController.Init(50f, 60f);
            PopupManager.instance!.LoadPopup(PopupID.Compliment);
        }
        Step(180);
    }

    [GlobalCleanup]
    public void Cleanup() => m_runtime.Dispose();

    [Benchmark]
    public void Frame() => m_runtime.RunFrame(1f / 60f, m_input);

    private void Step(int frames)
    {
        for (int i = 0; i < frames; i++) m_runtime.RunFrame(1f / 60f, m_input);
    }
}
