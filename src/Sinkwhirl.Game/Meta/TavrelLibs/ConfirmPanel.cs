using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Meta.TavrelLibs;

/// <summary>The maker library's confirm panel. Its own empty waking hook keeps it from registering as its singleton instance.</summary>
public class ConfirmPanel : MonoSingleton<ConfirmPanel>
{
    private static bool _canvasEnabled;

    public Canvas? canvas;
    public bool isShowed;

    public static bool CanvasEnabled { get => false; set { } }

    public void OKClicked() { }
    public void CancelClick() { }
    public void Show() { }
    public static void OnClickOnConfirmPanelNo() { }
    public static bool CanShowConfirmPanel() => false;
    public static void ResetCountNo() { }

    protected override void Awake() { }
}
