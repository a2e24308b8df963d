namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The pass's way to the host's sounds. It keeps no implementation and plays nothing.</summary>
public static class MissionPassAudioSystem
{
    public static void Init(IAudioSystem audioSystem) { }
    public static void PlaySound(string sound, bool loop) { }
    public static void StopSound(string sound) { }
}
