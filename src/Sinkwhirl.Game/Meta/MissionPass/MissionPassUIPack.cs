using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The pass's pack of UI templates; it holds nothing.</summary>
[AssetMenu("MissionPassConfigData", "MetaLayer/Mission Pass/Create UI Pack")]
public class MissionPassUIPack;
