using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Services;

/// <summary>The background music, kept across scene loads. Silent until the music comes with the services.</summary>
public sealed class MusicController : Component
{
    public static MusicController? Instance { get; private set; }

    protected override void Awake()
    {
        if (Instance.IsAlive())
        {
            Destroy(Owner);
            return;
        }
        Owner.KeepAlive();
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void PlayMusic() { }

    public void StopMusic() { }
}
