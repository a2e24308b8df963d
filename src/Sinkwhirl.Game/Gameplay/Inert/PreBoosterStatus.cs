namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>Whether a pre-level booster was picked, by id.</summary>
public class PreBoosterStatus
{
    public int ID;
    public bool Status;
}
