namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The bonus bank's progress bar; the same as the checkpoint's.</summary>
public class MissionPassBonusBankProgressView : MissionPassProgressView;
