namespace Sinkwhirl.Engine;

/// <summary>
/// Points in the frame where engine systems run. The whole frame, in order: input, scene operations, pending
/// starts, updates, routines and task continuations, <see cref="Physics"/> (fixed-step hooks, fixed steps and trigger
/// callbacks), late updates, <see cref="Tweens"/> (then the visibility notifications), <see cref="Render"/> (window host only), end-of-frame routines, deferred
/// destroys, store flush.
/// </summary>
public enum FramePhase
{
    /// <summary>After the host's input is applied, before anything reads it.</summary>
    Input,

    /// <summary>After routines and tasks, before late updates.</summary>
    Physics,

    /// <summary>After late updates, before drawing.</summary>
    Tweens,

    /// <summary>Drawing, between the presenter's begin and end; skipped by the headless host.</summary>
    Render,
}
