/*
 * Declares static pools, counters and music tables shared by all instances, beside per-instance
 * scene objects, while its methods have empty bodies or return null. Calling Init neither creates
 * the collections nor sets isInit or instance, so code that reads them must handle null.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Audio;

namespace Sinkwhirl.Game.Services.Inert;

/// <summary>
/// A second audio player with pooled effect objects and a music list, beside the live one; it plays nothing.
/// Not the engine's audio system of the same name.
/// </summary>
public class AudioSystem
{
    /// <summary>
    /// A compile-time constant: no method here compares activeSoundCount with it.
    /// </summary>
    public const int MAX_SAME_SOUND_INSTANCES = 5;

    public static Dictionary<string, List<SceneObject>>? sfxPool;
    public static Dictionary<string, int>? activeSoundCount;
    public static Dictionary<string, AudioClip>? allMusic;
    public static List<string>? musics;
    public static bool _isWaitingForCutOutMusic;
    public static bool isInit;
    public static AudioSystem? instance;

    /// <summary>
    /// A struct, so it is never null itself; until assigned, its Key is null and its Value is 0.
    /// </summary>
    public KeyValuePair<string, float> _musicCatched;
    public SceneObject? musicSFX;
    public SceneObject? sfxGo;
    public List<SceneObject>? soundSFXs;

    public void Init() { }

    public void PauseSound() { }

    public void ResumeSound() { }

    public void PlayOneShotEffect(string soundName, float volume) { }

    public void StopEffect(string soundName) { }

    /// <summary>
    /// Like the other methods that return a scene object, this gives null for every name, so
    /// callers need a null check before using the result.
    /// </summary>
    public SceneObject? PlaySFX(string soundName, float volume, bool loop) => null;

    public void playEffectGlobal(string soundName) { }

    public SceneObject? PlayEffectWithChangingVolumeEffect(string soundName, float volume, float targetVolume, float rate) => null;

    public SceneObject? playEffectLoop(string soundName) => null;

    public void PauseMusic() { }

    public void ResumeMusic() { }

    public void playMusicAtGame() { }

    public void playMusicAtHome() { }

    public void playMusic(string musicName, float volume) { }

    public void StopMusic() { }

    public void RemoveEffect(SceneObject sfx) { }

    public void RecycleEffect(SceneObject sfx) { }

    public SceneObject? GetOrCreateSfxObject(string soundName) => null;
}
