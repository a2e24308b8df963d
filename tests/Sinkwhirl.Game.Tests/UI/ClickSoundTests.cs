using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Tests.UI.Widgets;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.UI;

/// <summary>Each press of a level popup's button sounds one click: the button plays it, the popup's handler none.</summary>
public class ClickSoundTests
{
    [Theory]
    [InlineData(PopupID.Pause, "Resume")]
    [InlineData(PopupID.Pause, "Music")]
    [InlineData(PopupID.Pause, "Quit")]
    [InlineData(PopupID.TimeUp, "NoThanks")]
    [InlineData(PopupID.TimeUp, "Revive")]
    [InlineData(PopupID.Fail, "Retry")]
    [InlineData(PopupID.Fail, "Close")]
    [InlineData(PopupID.Compliment, "Continue")]
    public void A_level_popup_button_sounds_one_click(PopupID id, string buttonName)
    {
        using var game = FirstLevel.Play();
        var popups = PopupManager.instance!;
        popups.LoadPopup(id);
        game.StepSeconds(2f); // the complete popup lets itself be used once its stars are in

        var popup = popups.GetPopup<GamePopup>(id)!;
        var buttons = new List<Button>();
        popup.Owner.GetComponentsInChildren(buttons);
        var button = buttons.Single(b => b.Owner.Name == buttonName || b.Transform.Parent?.Owner.Name == buttonName);
        Assert.IsType<EnhancedButton>(button);

        WidgetKit.Click(button);
        Assert.Equal(1, WidgetKit.ClicksPlaying());
    }
}
