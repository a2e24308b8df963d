using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Tweens;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// Base of the popups. Showing fades the background in and pops the panel from zero scale with an elastic ease;
/// hiding fades it out and shrinks the panel to zero, then switches the canvas off and runs the one-shot exit
/// action. Both animations run on unscaled time, so they play while the game is paused.
/// </summary>
public class GamePopup : GameView<PopupID>
{
    private const float PopAmplitude = 0.8f;
    private const float PopPeriod = 0.3f;

    public float duraIn = 0.45f;
    public float durationOut = 0.25f;

    private float _adBannerDiffHeight;
    private Action? _onExitCallback;

    public float DurationIn => duraIn;

    public float DurationOut => durationOut;

    /// <summary>Enters without initialising (the popup stack has done so) and clears the exit action.</summary>
    public override void OnEnter(bool isAnim, bool isSlide)
    {
        SetCanvasOn(true);
        if (canvasGroup is not null)
        {
            canvasGroup.Alpha = 1f;
            canvasGroup.Interactable = true;
            canvasGroup.BlocksRaycasts = true;
        }
        _onExitCallback = null;
        if (_adBannerDiffHeight != 0f && RectTransform is { } rect)
            rect.AnchoredPosition += new Vector2(0f, _adBannerDiffHeight);
        if (isAnim) PlayShowAnimation();
    }

    public override void OnExit(bool isAnim, bool isSlide)
    {
        if (canvasGroup is not null)
        {
            canvasGroup.Interactable = false;
            canvasGroup.BlocksRaycasts = false;
        }
        if (isAnim) PlayHideAnimation();
        else FinishHide();
    }

    /// <summary>Sets the action run once when the popup has finished hiding; entering clears it, so set it right before closing.</summary>
    public void SetOnExitCallback(Action? action) => _onExitCallback = action;

    public void AdjustAdBannerDiffHeight(float height)
    {
        _adBannerDiffHeight = height;
        if (_canvas is { Enabled: true } && RectTransform is { } rect)
            rect.AnchoredPosition += new Vector2(0f, height);
    }

    private void PlayShowAnimation()
    {
        KillAnimations();
        if (background is not null)
            FadeBackground(1f, duraIn).SetEase(Ease.OutCubic);
        if (moveablePanel is not null)
        {
            moveablePanel.Transform.LocalScale = Vector3.Zero;
            moveablePanel.Transform.TweenScale(1f, duraIn).SetEase(Ease.OutElastic, PopAmplitude, PopPeriod).SetUnscaled();
        }
    }

    private void PlayHideAnimation()
    {
        KillAnimations();
        if (background is not null)
            FadeBackground(0f, durationOut).SetEase(Ease.InCubic);
        if (moveablePanel is not null)
            moveablePanel.Transform.TweenScale(0f, durationOut).SetEase(Ease.InQuint).SetUnscaled().OnComplete(FinishHide);
        else FinishHide();
    }

    private ValueTween<float> FadeBackground(float alpha, float duration)
    {
        var image = background!;
        return Tween.To(() => image.Color.A, a => image.Color = image.Color with { A = a }, alpha, duration)
            .SetUnscaled().SetTarget(image).BindTo(image);
    }

    // A hide under way is cancelled with its exit action: the kill does not complete the tween.
    private void KillAnimations()
    {
        if (background is not null) Tween.KillTweensOf(background);
        if (moveablePanel is not null) Tween.KillTweensOf(moveablePanel.Transform);
    }

    private void FinishHide()
    {
        if (canvasGroup is not null) canvasGroup.BlocksRaycasts = false;
        SetCanvasOn(false);
        var exit = _onExitCallback;
        _onExitCallback = null;
        exit?.Invoke();
    }
}
