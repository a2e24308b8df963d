using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI;

/// <summary>The launch screen of the first scene; <see cref="Instance"/> is set while it is up.</summary>
public class Launch : Component
{
    public static Launch? Instance { get; protected set; }
}
