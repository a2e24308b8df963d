using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Engine.Animation;

/// <summary>
/// A 2D skeletal animation stand-in: named animations, drawn by pose callbacks that move child transforms, are
/// played on numbered tracks, once or looping. <see cref="Completed"/> reports the track entry each time an
/// animation reaches its end: once for a non-looping one (which then holds its last pose), at every pass for a
/// looping one. It advances on game time while the component is enabled.
/// </summary>
public sealed class SkeletalAnimation : Component
{
    private readonly Dictionary<string, SkeletalClip> m_clips = [];
    private readonly List<SkeletalTrackEntry?> m_tracks = [];
    private float m_timeScale = 1f;

    /// <summary>An animation reached its end; the entry tells the track.</summary>
    public event Action<SkeletalTrackEntry>? Completed;

    public float TimeScale
    {
        get => m_timeScale;
        set
        {
            if (!float.IsFinite(value) || value < 0f) throw new ArgumentOutOfRangeException(nameof(value), value, $"The time scale of the skeleton on '{Name}' must be zero or more.");
            m_timeScale = value;
        }
    }

    public SkeletalClip AddAnimation(string name, float duration)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!float.IsFinite(duration) || duration <= 0f) throw new ArgumentOutOfRangeException(nameof(duration), duration, $"Animation '{name}' needs a duration above zero.");
        var clip = new SkeletalClip(name, duration);
        if (!m_clips.TryAdd(name, clip)) throw new ArgumentException($"The skeleton on '{Name}' already has an animation '{name}'.", nameof(name));
        return clip;
    }

    public bool HasAnimation(string name) => m_clips.ContainsKey(name);

    /// <summary>Plays the named animation on a track from its start, replacing what the track played.</summary>
    public SkeletalTrackEntry SetAnimation(int trackIndex, string name, bool loop)
    {
        if (trackIndex is < 0 or > 15) throw new ArgumentOutOfRangeException(nameof(trackIndex), trackIndex, "Tracks run from 0 to 15.");
        if (!m_clips.TryGetValue(name ?? throw new ArgumentNullException(nameof(name)), out var clip))
            throw new ArgumentException($"The skeleton on '{Name}' has no animation '{name}'.", nameof(name));
        while (m_tracks.Count <= trackIndex) m_tracks.Add(null);
        var entry = new SkeletalTrackEntry(trackIndex, clip, loop);
        m_tracks[trackIndex] = entry;
        clip.Pose?.Invoke(0f, 1f);
        return entry;
    }

    /// <summary>The entry playing on a track, or null.</summary>
    public SkeletalTrackEntry? GetCurrent(int trackIndex) => (uint)trackIndex < (uint)m_tracks.Count ? m_tracks[trackIndex] : null;

    public void ClearTrack(int trackIndex)
    {
        if ((uint)trackIndex < (uint)m_tracks.Count) m_tracks[trackIndex] = null;
    }

    protected override void Update() => Advance(Time.Delta);

    /// <summary>Moves every track on by <paramref name="delta"/> seconds, reports completions, then poses.</summary>
    public void Advance(float delta)
    {
        float step = delta * m_timeScale;
        for (int track = 0; track < m_tracks.Count; track++)
        {
            var entry = m_tracks[track];
            if (entry is null || entry.IsComplete) continue;
            float duration = entry.Clip.Duration;
            float time = entry.Time + step;
            while (time >= duration)
            {
                entry.CompletedPasses++;
                if (!entry.Loop)
                {
                    time = duration;
                    break;
                }
                time -= duration;
                Report(entry);
                if (m_tracks[track] != entry) break;
            }
            entry.Time = time;
            if (entry.IsComplete) Report(entry);
            if (m_tracks[track] == entry) entry.Clip.Pose?.Invoke(entry.Time, 1f);
        }
    }

    private void Report(SkeletalTrackEntry entry)
    {
        try { Completed?.Invoke(entry); }
        catch (Exception e) { Log.Exception(e, $"completion of '{entry.AnimationName}' on track {entry.TrackIndex} of '{Name}'"); }
    }
}
