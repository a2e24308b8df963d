using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Components;

/// <summary>Links an offer card's time-left text and item icon to the weekly offer. Inert here.</summary>
public class WeeklyOfferComponentLinkup : Component
{
    public Label? TextTimeLeft;
    public Image? ItemIcon;

    public void SetupLinkIcon() { }
}
