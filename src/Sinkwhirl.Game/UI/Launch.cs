using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI;

/// <summary>The launch screen of the first scene; <see cref="Instance"/> is set while it is up.</summary>
public class Launch : Component
{
    public static Launch? Instance { get; protected set; }

    /// <summary>True once the screen has finished and may close.</summary>
    public bool IsCanClose => false;

    /// <summary>Allows the screen to close.</summary>
    public void Dismiss() { }
}
