using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Engine.Audio;

/// <summary>
/// The runtime's sound: the backend the host chose (silent until it picks another) and its once-a-frame update
/// on real time, so sounds play on while the game's time scale is 0.
/// </summary>
public sealed class AudioSystem : IFrameSystem
{
    private readonly GameClock m_clock;
    private IAudioBackend m_backend = new SilentAudioBackend();

    internal AudioSystem(GameClock clock) => m_clock = clock;

    /// <summary>The backend new voices are made on; set by the host before the game boots.</summary>
    public IAudioBackend Backend
    {
        get => m_backend;
        set
        {
            m_backend = value ?? throw new ArgumentNullException(nameof(value));
            m_backend.Update(m_clock.UnscaledElapsed);
            Log.Info($"Audio: {value.Name}");
        }
    }

    /// <summary>True when sound can be heard; false on the silent backend.</summary>
    public bool IsAudible => m_backend is not SilentAudioBackend;

    public void RunFrame() => m_backend.Update(m_clock.UnscaledElapsed);
}
