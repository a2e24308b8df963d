using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.UI;

/// <summary>The persistent in-level page: it owns the joystick, a blind overlay and the holder of the in-level banner.</summary>
public sealed class UIPersistent : UIPage
{
    public JoystickAdapter joystick = null!;
    public Image? blindOverlay;
    public RectTransform? BannerHolder;

    public JoystickAdapter Joystick => joystick;

    /// <summary>Hides the banner holder and makes the blind overlay clear.</summary>
    public override void Initialise()
    {
        BannerHolder?.Owner.SetActive(false);
        HideBlindOverlay();
    }

    public void ShowBlindOverlay() => SetBlindOpacity(1f);

    public void HideBlindOverlay() => SetBlindOpacity(0f);

    public bool CheckBannerConfigCondition() => false;

    public void ShowInGameBanner() { }

    public void HideInGameBanner() { }

    public void AdjustBannerBorder() { }

    private void SetBlindOpacity(float alpha)
    {
        if (blindOverlay is not null) blindOverlay.Color = blindOverlay.Color with { A = alpha };
    }
}
