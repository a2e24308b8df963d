using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Services;

/// <summary>Plays sound effects by <see cref="SoundType"/>. Silent until the sound table comes with the services.</summary>
public sealed class AudioManager : Component
{
    public static AudioManager? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void PlaySound(SoundType type) { }
}
