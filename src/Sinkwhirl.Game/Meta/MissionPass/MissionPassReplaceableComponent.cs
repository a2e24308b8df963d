using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>Marks an object of the pass a theme may replace.</summary>
public class MissionPassReplaceableComponent : Component;
