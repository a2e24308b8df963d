using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Ads;

/// <summary>The iOS helper component; nothing to do off iOS.</summary>
public sealed class IOSScript : Component
{
    public static bool IsIDFAFinished() => true;

    public static void EnsureAudioSessionActive() { }
}
