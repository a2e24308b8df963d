/*
 * Lets the framework play, loop and remove sounds and pause music. A play call may return null,
 * which RemoveEffect's parameter does not admit.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The framework's bridge to the host's sounds.</summary>
public interface IGameEventAudioManager
{
    SceneObject? PlaySound(string soundName, float volume);
    SceneObject? PlaySoundLoop(string soundName, float volume);
    void RemoveEffect(SceneObject removeObject);
    void PauseMusicInGame();
    void ResumeMusicInGame();
}
