using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>One entry of the leaderboard: name, country code, score and whether it is the player.</summary>
public class ParticipantData
{
    public ParticipantData(string name, string country, int score, bool isUser) { }

    public string? Name { get; private set; }
    public string? Country { get; private set; }
    public int Score { get; private set; }
    public bool IsUser { get; private set; }

    public void UpdateInfo(string nameValue, string countryValue, int scoreValue) { }
    public void SetIsUser(bool value) { }
    public void IncreaseScore(int value) { }
}
