namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>Whether another event's object may be offered, and in which phase of it.</summary>
public class EventValidation
{
    public string? eventName;
    public string? objectName;
    public int eventPhaseId;
    public bool isValid;
}
