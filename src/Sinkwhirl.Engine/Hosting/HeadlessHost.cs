using System.Numerics;
using Sinkwhirl.Engine.Inputs;
using Sinkwhirl.Engine.Storage;

namespace Sinkwhirl.Engine.Hosting;

/// <summary>
/// Runs the game without a window or audio: every step is one frame of exactly 1/60 s, as fast as the machine
/// goes, and the wall clock moves with the frames, so the same inputs always give the same frames. Tests drive it
/// step by step and set its input.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private readonly string? m_temporaryDirectory;

    public HeadlessHost(HostOptions? options = null)
    {
        Options = options ?? new HostOptions();
        string dataDirectory = Options.DataDirectory ?? (m_temporaryDirectory = Directory.CreateTempSubdirectory("sinkwhirl-").FullName);
        Runtime = new EngineRuntime(Options.Store ?? new MemoryKeyValueStore(), dataDirectory)
        {
            ScreenWidth = Options.Width,
            ScreenHeight = Options.Height,
        };
        Runtime.Clock.StartWallClockAt(Options.StartTime ?? DateTime.Now);
    }

    public HostOptions Options { get; }

    public EngineRuntime Runtime { get; }

    /// <summary>The input the next steps see; change it between steps.</summary>
    public InputFrame Input { get; } = new();

    public int FrameCount => Runtime.Clock.FrameCount;

    public void Step() => Runtime.RunFrame(FrameSeconds, Input);

    public void Step(int frames)
    {
        for (int i = 0; i < frames && !Runtime.QuitRequested; i++) Step();
    }

    /// <summary>Steps until the condition holds, at most <paramref name="maxFrames"/> frames; tells whether it held.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>Boots the game and steps until it quits, Ctrl+C is pressed or <see cref="HostOptions.MaxFrames"/> is reached.</summary>
    public int Run(Action<EngineRuntime> boot)
    {
        using var quitSignals = new QuitSignals(Runtime);
        boot(Runtime);
        while (!Runtime.QuitRequested && (Options.MaxFrames is not { } max || FrameCount < max)) Step();
        Runtime.Quit();
        return 0;
    }

    /// <summary>Presses the pointer at a position; a press and release before the next step are both seen, in order.</summary>
    public void PressPointer(Vector2 position)
    {
        Input.AddPointerEvent(PointerAction.Press, position);
        Input.PointerPosition = position;
        Input.PointerDown = true;
    }

    public void MovePointer(Vector2 position) => Input.PointerPosition = position;

    public void ReleasePointer()
    {
        Input.AddPointerEvent(PointerAction.Release, Input.PointerPosition);
        Input.PointerDown = false;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        if (m_temporaryDirectory is not null)
        {
            try { Directory.Delete(m_temporaryDirectory, recursive: true); }
            catch (IOException) { }
        }
    }
}
