/*
 * Turns a sound type into a playing source: the asset's table gives clip and volume, PlaySource
 * claims a free source or makes one, and a routine started for each play frees it after silence.
 * The play, stop and clean-up paths share the source list and read each source's Enabled flag as
 * its claim. Start has to build the table before a lookup by type can find anything.
 */
using System.Collections;
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Audio;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.Services;

/// <summary>
/// Plays sound effects by <see cref="SoundType"/> on a pool of audio sources under its own object. A source is
/// in use while enabled; it returns to the pool when it falls silent, and once the pool holds more than
/// <see cref="AudioAsset.emptySourceCount"/> sources every free one is destroyed.
/// </summary>
public sealed class AudioManager : Component
{
    private static readonly RunLocalValue<AudioManager?> s_instance = new();

    public static AudioManager? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    public AudioAsset Asset = new();

    public readonly List<AudioSource> audioSourceList = [];

    protected override void Awake()
    {
        Log.Info("[AudioManager] Awake");
        Instance = this;
    }

    protected override void Start() => Init();

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void PlaySound(SoundType type) => PlaySound(Asset.GetSoundByType(type), Vector3.Zero);

    public void PlaySound(SoundType type, Vector3 position) => PlaySound(Asset.GetSoundByType(type), position);

    public void PlaySound(Sound? sound, Vector3 position)
    {
        if (sound is null || !SGame.User.SoundEnable.Value) return;
        var source = PlaySource(sound.clip, false, position, sound.volume);
        StartRoutine(DisableSource(source));
    }

    public AudioSource? PlaySoundLoop(SoundType type) => PlaySoundLoop(type, Vector3.Zero);

    public AudioSource? PlaySoundLoop(SoundType type, Vector3 position)
    {
        if (!SGame.User.SoundEnable.Value) return null;
        var sound = Asset.GetSoundByType(type);
        if (sound?.clip is null) return null;
        var source = PlaySource(sound.clip, true, position, sound.volume);
        // A loop does not fall silent by itself, so this routine waits until the caller or
        // StopSound stops the source.
        StartRoutine(DisableSource(source));
        return source;
    }

    public void StopSound(SoundType type)
    {
        var clip = Asset.GetSoundByType(type)?.clip;
        if (clip is null) return;
        // Matching is by clip, so two types that share a clip are stopped together.
        foreach (var source in audioSourceList)
        {
            if (!source.Enabled || source.Clip != clip) continue;
            source.Stop();
            source.Enabled = false;
        }
        // Runs after the loop because it removes entries from the list being walked.
        DestroyEmptySource();
    }

    /// <summary>
    /// Reads the table directly, so a missing type is not logged as it is by GetSoundByType.
    /// </summary>
    public bool HasSound(SoundType type) => Asset.soundDict.TryGetValue(type, out var sound) && sound.clip is not null;

    public float GetSoundLength(SoundType type) => Asset.soundDict.TryGetValue(type, out var sound) && sound.clip is not null ? sound.clip.Length : 0f;

    internal void Init()
    {
        Asset.Init();
        Log.Info("[AudioManager] Init");
    }

    internal AudioSource PlaySource(AudioClip? clip, bool loop, Vector3 position, float volume)
    {
        var source = GetOneEmptySource();
        source.Transform.Position = position;
        source.Loop = loop;
        source.Clip = clip;
        source.Volume = volume;
        source.Play();
        return source;
    }

    internal AudioSource GetOneEmptySource()
    {
        foreach (var source in audioSourceList)
        {
            if (source.Enabled) continue;
            source.Enabled = true;
            return source;
        }
        var template = Asset.SfxPrefab ?? throw new InvalidOperationException("AudioManager: the audio asset has no SfxPrefab to make effect sources from.");
        // Not enabled here: the template's source arrives enabled and so already counts as
        // claimed.
        var created = Instantiate<AudioSource>(template, Transform);
        audioSourceList.Add(created);
        return created;
    }

    private IEnumerator DisableSource(AudioSource source)
    {
        while (IsLive(source) && source.IsPlaying) yield return Wait.EndOfFrame;
        // The wait also ends when the source is destroyed, which must not be touched afterwards.
        if (!IsLive(source)) yield break;
        source.Enabled = false;
        DestroyEmptySource();
    }

    internal void DestroyEmptySource()
    {
        // With the default limit of 3, three sources all stay; with four, one playing and three
        // free, all three free ones go and one remains.
        if (audioSourceList.Count <= Asset.emptySourceCount) return;
        foreach (var source in audioSourceList)
            if (!source.Enabled) Destroy(source.Owner);
        // Dropped in the same call, so GetOneEmptySource cannot hand out a destroyed source.
        audioSourceList.RemoveAll(static source => !source.Enabled);
    }

    /// <summary>
    /// A source already marked for destruction counts as gone, even while it still reads as alive.
    /// </summary>
    private static bool IsLive(AudioSource source) => source.IsAlive() && !source.IsDestroyPending;
}
