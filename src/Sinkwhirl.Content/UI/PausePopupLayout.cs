/*
 * Lays out the pause popup and wires its buttons to StatePause's handlers. PopupFrame supplies the
 * component and the panel; Switch adds one column per setting and returns its "off" overlay, which
 * StatePause keeps for showing the setting's state.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Content.UI;

/// <summary>The pause popup: music, sound and vibration switches with their "off" marks, resume and restart.</summary>
internal static class PausePopupLayout
{
    public static StatePause Build(int sortOrder)
    {
        var (pause, panel) = PopupFrame.Build<StatePause>("PopupPause", sortOrder, "PAUSED", UiPalette.Orange, new Vector2(880, 1000));
        PopupFrame.CloseButton(panel, pause.OnCloseClicked);

        pause.musicDisable = Switch("Music", panel, -250f, UiPalette.Pink, IconSprites.Note, "MUSIC", pause.OnMusicClicked);
        // Switch returns only the overlay, so the button is reached as its parent. This relies on
        // Switch putting "Off" directly under the button.
        pause.musicBtn = pause.musicDisable.Transform.Parent!.Owner;
        pause.soundDisable = Switch("Sound", panel, 0f, UiPalette.Blue, IconSprites.Speaker, "SOUND", pause.OnSoundClicked);
        pause.vibrateDisable = Switch("Vibrate", panel, 250f, UiPalette.Purple, IconSprites.Phone, "VIBRATE", pause.OnVibrateClicked);

        // Shares its handler with the close button, so both leave the popup the same way.
        PopupFrame.RaisedButton("Resume", panel, new Vector2(0, -150), new Vector2(600, 160), UiPalette.Green, "RESUME", pause.OnCloseClicked, icon: IconSprites.Play);
        PopupFrame.RaisedButton("Quit", panel, new Vector2(0, -340), new Vector2(600, 140), UiPalette.Orange, "RESTART", pause.OnQuitClicked, 56f, icon: IconSprites.Retry);
        return pause;
    }

    /// <summary>A round switch with its caption; returns the overlay that marks it off.</summary>
    private static SceneObject Switch(string name, RectTransform panel, float x, Color color, Sprite icon, string caption, Action onClick)
    {
        var button = PopupFrame.RaisedButton(name, panel, new Vector2(x, 190), new Vector2(190), color, string.Empty, onClick, shape: ImageShape.Circle, icon: icon);
        UiKit.Text("Caption", panel, caption, 42f, UiPalette.Ink, new Vector2(x, 50), new Vector2(240, 60));

        var face = RectTransform.Of(button.Owner);
        var off = UiKit.Fill("Off", face);
        UiKit.Circle("Shade", off, Vector2.Zero, 190f, UiPalette.Ink.WithAlpha(0.55f));
        // 10 longer than the disc's diameter of 190, so the ends stick out 5 on each side.
        var slash = UiKit.Box("Slash", off, Vector2.Zero, new Vector2(200, 30), UiPalette.Red, ImageShape.RoundedRectangle, 15f);
        slash.RectTransform.Angle = 45f;
        // Starts hidden, so a switch looks on until the overlay is activated.
        off.Owner.SetActive(false);
        return off.Owner;
    }
}
