using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.UI;

/// <summary>The home screen's tab navigation, which this game does not use: it registers itself and switches itself off.</summary>
public sealed class ViewManager : MonoSingleton<ViewManager>
{
    protected override void Start() => Owner.SetActive(false);
}
