using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Ads;

/// <summary>The tracking-permission sample component; does nothing.</summary>
public sealed class AppTrackingTransparencyExample : Component;
