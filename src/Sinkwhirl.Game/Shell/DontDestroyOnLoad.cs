using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Shell;

/// <summary>Keeps its object alive across scene loads.</summary>
public sealed class DontDestroyOnLoad : Component
{
    protected override void Awake() => Owner.KeepAlive();
}
