using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.CrazyDealPlugin;

/// <summary>The countdown on the crazy deal's home button. Inert here.</summary>
public class CrazyDealHomeTimeCount : Component
{
    public Label? countdownText;

    public IEnumerator? SetEventCountdownTime() => null;
}
