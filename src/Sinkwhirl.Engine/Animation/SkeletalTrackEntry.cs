namespace Sinkwhirl.Engine.Animation;

/// <summary>An animation playing on one track of a <see cref="SkeletalAnimation"/>.</summary>
public sealed class SkeletalTrackEntry
{
    internal SkeletalTrackEntry(int trackIndex, SkeletalClip clip, bool loop)
    {
        TrackIndex = trackIndex;
        Clip = clip;
        Loop = loop;
    }

    public int TrackIndex { get; }
    public SkeletalClip Clip { get; }
    public string AnimationName => Clip.Name;
    public bool Loop { get; }

    /// <summary>Seconds into the current pass.</summary>
    public float Time { get; internal set; }

    /// <summary>How many passes have completed.</summary>
    public int CompletedPasses { get; internal set; }

    /// <summary>True once a non-looping entry has played to its end (it then holds its last pose).</summary>
    public bool IsComplete => !Loop && CompletedPasses > 0;
}
