using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Input shields opened and closed by requesters. Its own waking hook does nothing, so it does not register as its singleton instance.</summary>
public class ScreenShield : MonoSingleton<ScreenShield>
{
    public Image? shield;

    public void Open(string requester) { }

    public void Close(string requester) { }

    protected override void Awake() { }
}
