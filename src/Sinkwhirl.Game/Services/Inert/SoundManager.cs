using Sinkwhirl.Engine.Audio;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Services.Inert;

/// <summary>
/// A third sound player with a mute setting; it plays, keeps and reads nothing. Its waking handler is empty, so it
/// does not register as its singleton.
/// </summary>
public class SoundManager : MonoSingleton<SoundManager>
{
    public static string? PLAYERPREFS_KEY;
    public static int PLAYERPREFS_DEFAULT_VALUE;
    public static int PLAYERPREFS_TRUE_VALUE;

    public string? CustomKey;
    public int DefaultValue;
    public int TrueValue;
    public string[]? sounds;
    public AudioClip[]? _audioClips;
    public AudioSource? prefab;
    public AudioSource? tempPrefab;

    public void Init() { }

    public AudioSource? PlayEffect(string soundName) => null;

    public AudioSource? GetAudioSource() => null;

    public void RemoveEffect(AudioSource source) { }

    public void AddAudio(string soundName, AudioClip clip) { }

    public void SetIsMute(bool mute) { }

    public bool GetIsMute() => false;

    public void TestPlayAudio() { }

    protected override void Awake() { }
}
