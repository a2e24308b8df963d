namespace Sinkwhirl.Engine.Animation;

/// <summary>A named animation of a <see cref="SkeletalAnimation"/>: a duration and the pose that draws it.</summary>
public sealed class SkeletalClip
{
    internal SkeletalClip(string name, float duration)
    {
        Name = name;
        Duration = duration;
    }

    public string Name { get; }

    /// <summary>Seconds for one pass.</summary>
    public float Duration { get; }

    /// <summary>Moves the bones (child transforms) for a time into the animation; the weight is always 1.</summary>
    public PoseCallback? Pose { get; set; }
}
