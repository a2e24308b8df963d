using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Audio;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Game.Services;

/// <summary>The sound settings: the sound table, the background-music clips and the pooled effect source's template.</summary>
public sealed class AudioAsset
{
    public Sound[] sounds = [];
    public AudioClip[] bgmClips = [];

    /// <summary>The pool size up to which silent effect sources are kept for reuse.</summary>
    public int emptySourceCount = 3;

    /// <summary>Makes one pooled effect source; its <see cref="AudioSource"/> must be on the root and enabled.</summary>
    public Template? SfxPrefab;

    public readonly Dictionary<SoundType, Sound> soundDict = [];

    /// <summary>Rebuilds the table by type; a later row of a type replaces an earlier one.</summary>
    public void Init()
    {
        soundDict.Clear();
        foreach (var sound in sounds) soundDict[sound.type] = sound;
    }

    public Sound? GetSoundByType(SoundType type)
    {
        if (soundDict.TryGetValue(type, out var sound)) return sound;
        Log.Info("<color=blue> 未序列化该音效 </color>" + type);
        return null;
    }
}
