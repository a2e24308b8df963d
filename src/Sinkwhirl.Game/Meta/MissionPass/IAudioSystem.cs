namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The host's sounds as the pass plays them.</summary>
public interface IAudioSystem
{
    void PlaySound(string sound, bool loop);
    void StopSound(string sound);
}
