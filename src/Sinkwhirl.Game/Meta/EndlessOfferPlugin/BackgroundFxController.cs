using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>The popup background's turning lights, blinking lights and title. Inert here.</summary>
public class BackgroundFxController : Component
{
    public BgBackLightRotate[]? backLightList;
    public BgBlinkLightFadeFx[]? blinkLightFxList;
    public BgTitleFx[]? titleFxList;
}
