/*
 * Stands on both sides of the audio bridge, as an adapter and as an IGameEventAudioManager, yet
 * InitDelegate returns null rather than this object.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>Audio through the maker's shared library. Every operation does nothing here.</summary>
public class GEAudio_TavrelLibsAdapter : GEAudio_Adapter, IGameEventAudioManager
{
    /// <summary>
    /// Null means no sound object was made, so there is nothing to pass to RemoveEffect.
    /// </summary>
    public SceneObject? PlaySound(string soundName, float volume) => null;
    public SceneObject? PlaySoundLoop(string soundName, float volume) => null;
    public void RemoveEffect(SceneObject removeObject) { }
    public void PauseMusicInGame() { }
    public void ResumeMusicInGame() { }
    public override IGameEventAudioManager? InitDelegate() => null;
}
