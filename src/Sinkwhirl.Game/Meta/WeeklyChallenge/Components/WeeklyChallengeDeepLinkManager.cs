namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Components;

/// <summary>Would open the weekly challenge from a deep link. Inert here.</summary>
public class WeeklyChallengeDeepLinkManager : MonoSingleton<WeeklyChallengeDeepLinkManager>
{
    /// <summary>The deep-link address, editor data.</summary>
    public string? deeplinkURL;

    public void onDeepLinkActivated(string url) { }

    protected override void Awake() { }
}
