using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Audio;
using Sinkwhirl.Game.Services.Inert;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>A sound list of test builds. Inert here.</summary>
public class Slave : Component
{
    public SoundData? soundData;
    public AudioClip[]? listMP3;
    public AudioClip[]? listWAV;
    public List<string>? listname;

    public void DoSomething() { }
}
