namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>A mission to win a number of levels.</summary>
public class LevelMission : Mission
{
    private static string? regexPattern;

    public LevelMission(string missionRawDta) : base(missionRawDta) { }

    public override bool IsValidData(string data) => false;
    public override bool IsValid() => false;
    public static bool Verify(string data) => false;
}
