using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>A player entry of the seasonal leaderboard.</summary>
public class QJItemPlayerSSL : Component;
