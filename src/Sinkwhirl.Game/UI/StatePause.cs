using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Async;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// The pause popup: game time stands still from its entry until its closing begins; its three switches flip the
/// player's music, sound and vibration settings, each with an overlay that marks it off. A win waits while it is
/// open: closing it lets it count, restarting from it drops it.
/// </summary>
public sealed class StatePause : GamePopup
{
    public SceneObject? musicDisable;
    public SceneObject? soundDisable;
    public SceneObject? vibrateDisable;
    public SceneObject? musicBtn;

    public override void OnEnter(bool isAnim, bool isSlide)
    {
        base.OnEnter(isAnim, isSlide);
        Time.TimeScale = 0f;
        SGame.Sinkwhirl.PausePlay();
        var user = SGame.User;
        ShowOverlay(musicDisable, user.MusicEnable);
        ShowOverlay(soundDisable, user.SoundEnable);
        ShowOverlay(vibrateDisable, user.VibratorEnable);
    }

    public override void OnExit(bool isAnim, bool isSlide)
    {
        base.OnExit(isAnim, isSlide);
        Time.TimeScale = 1f;
        SGame.Sinkwhirl.ResumePlay();
    }

    public void OnCloseClicked()
    {
        PopupManager.instance?.ClosePopup(ID, true);
    }

    public void OnMusicClicked() => Flip(SGame.User.MusicEnable, musicDisable);

    public void OnSoundClicked() => Flip(SGame.User.SoundEnable, soundDisable);

    public void OnVibrateClicked() => Flip(SGame.User.VibratorEnable, vibrateDisable);

    /// <summary>Leaves the level: once the popup has hidden, the same level loads again.</summary>
    public void OnQuitClicked()
    {
        SGame.Sinkwhirl.LeavePlay();
        SetOnExitCallback(() =>
        {
            SGame.Sinkwhirl.LoadGame().Forget();
            SetOnExitCallback(null);
        });
        PopupManager.instance?.ClosePopup(ID, true);
    }

    public void OnRatingClicked() { }

    public void OnRestartClicked() { }

    public void UpdateFunctionButton() { }

    private static void Flip(BoolAttrValue setting, SceneObject? overlay)
    {
        setting.Value = !setting.Value;
        ShowOverlay(overlay, setting);
    }

    private static void ShowOverlay(SceneObject? overlay, BoolAttrValue setting)
    {
        if (overlay.IsAlive()) overlay!.SetActive(!setting.Value);
    }
}
