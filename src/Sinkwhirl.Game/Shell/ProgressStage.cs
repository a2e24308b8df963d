namespace Sinkwhirl.Game.Shell;

/// <summary>The stages of the launch screen's bar: heading to 10 %, following the home scene's load, running to 100 %.</summary>
public enum ProgressStage
{
    Initial = 0,
    Loading = 1,
    Final = 2,
}
