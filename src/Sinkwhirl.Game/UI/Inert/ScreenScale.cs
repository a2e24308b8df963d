using Sinkwhirl.Engine;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>The screen's scale for tablets and resolutions. Its own waking hook does nothing, so it does not register as its singleton instance.</summary>
public class ScreenScale : MonoSingleton<ScreenScale>
{
    public float tabletScale;

    protected override void Awake() { }
}
