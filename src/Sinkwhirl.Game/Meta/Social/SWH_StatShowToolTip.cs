using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>A profile stat that would explain itself when pressed. Nothing is shown here.</summary>
public class SWH_StatShowToolTip : Component
{
    public RectTransform? rect;

    public void OnClickStat(string message) { }
}
