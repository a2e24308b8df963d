using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Services.Inert;

/// <summary>A vibration switch of the second audio set; it switches nothing. Not the pause popup's live switch.</summary>
public class ButtonVibrate : ToggleButton
{
    public override void UpdateStatus(bool isOn) { }

    public override void UpdateStatus() { }

    public override void OnClicked() { }
}
