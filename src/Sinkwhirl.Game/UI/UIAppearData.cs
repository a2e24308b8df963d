/*
 * Animates one UI element between a shown and a hidden pose, where Type decides whether position,
 * scale or alpha changes. Show and Hide go through Play, which tweens from the present value,
 * while the immediate variants go through Snap, which writes the target directly. Both first kill
 * the tween held in currentTween, so an earlier run cannot keep writing to the same value.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// One element of an appear group: a rectangle that slides or scales, or a canvas group that fades, between a
/// shown and a hidden pose.
/// </summary>
public sealed class UIAppearData
{
    public UIAppearType Type = UIAppearType.HorizontalSlide;
    public RectTransform? RectTransform;
    public CanvasGroup? canvasGroup;
    public Vector2 ShowPosition;
    public Vector2 HidePosition;
    public float ShowScale;
    public float HideScale;
    public float ShowAlpha;
    public float HideAlpha;
    public float Duration = 0.3f;
    /// <summary>
    /// Show does not apply this itself; UIAppearGroup uses it as the element's start time in the
    /// sequence.
    /// </summary>
    public float ShowDelay;
    public float HideDelay;
    public Ease ShowEase = Ease.OutQuad;
    public Ease HideEase = Ease.InQuad;
    public Tween? currentTween;

    /// <summary>
    /// Relies on the numeric order of UIAppearType: both slide kinds must stay below Scale.
    /// </summary>
    public bool IsSlideType => Type < UIAppearType.Scale;

    public bool IsScaleType => Type == UIAppearType.Scale;

    public bool IsOpacityType => Type == UIAppearType.Opacity;

    public bool NeedRectTransform => Type < UIAppearType.Opacity;

    public Tween Show() => Play(ShowPosition, ShowScale, ShowAlpha, ShowEase);

    public Tween Hide() => Play(HidePosition, HideScale, HideAlpha, HideEase);

    public void ShowImmediate() => Snap(ShowPosition, ShowScale, ShowAlpha);

    public void HideImmediate() => Snap(HidePosition, HideScale, HideAlpha);

    public void KillCurrentTween()
    {
        currentTween?.Kill();
        currentTween = null;
    }

    /// <summary>
    /// Stores only the value that Type uses; scale is read from X alone, because Snap writes one
    /// number to all three axes.
    /// </summary>
    public void SetCurrentAsShow()
    {
        if (IsOpacityType) ShowAlpha = RequireGroup().Alpha;
        else if (IsScaleType) ShowScale = RequireRect().Transform.LocalScale.X;
        else ShowPosition = RequireRect().AnchoredPosition;
    }

    public void SetCurrentAsHide()
    {
        if (IsOpacityType) HideAlpha = RequireGroup().Alpha;
        else if (IsScaleType) HideScale = RequireRect().Transform.LocalScale.X;
        else HidePosition = RequireRect().AnchoredPosition;
    }

    private Tween Play(Vector2 position, float scale, float alpha, Ease ease)
    {
        KillCurrentTween();
        Tween tween;
        if (IsOpacityType)
        {
            var group = RequireGroup();
            // The start value comes from the getter, not from the opposite pose, so a fade
            // reversed at alpha 0.4 carries on from 0.4, still taking the full Duration.
            tween = Tween.To(() => group.Alpha, a => group.Alpha = a, alpha, Duration).SetTarget(group).BindTo(group);
        }
        else if (IsScaleType) tween = RequireRect().Transform.TweenScale(scale, Duration);
        else
        {
            var rect = RequireRect();
            tween = Tween.To(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, position, Duration).SetTarget(rect).BindTo(rect);
        }
        currentTween = tween.SetEase(ease);
        return tween;
    }

    private void Snap(Vector2 position, float scale, float alpha)
    {
        KillCurrentTween();
        if (IsOpacityType) RequireGroup().Alpha = alpha;
        else if (IsScaleType) RequireRect().Transform.LocalScale = new Vector3(scale);
        else RequireRect().AnchoredPosition = position;
    }

    /// <summary>
    /// Throws with the element's kind in the message when the reference that Type calls for is
    /// unassigned.
    /// </summary>
    private RectTransform RequireRect() =>
        RectTransform ?? throw new InvalidOperationException($"An appear element of kind {Type} needs its {nameof(RectTransform)}.");

    private CanvasGroup RequireGroup() =>
        canvasGroup ?? throw new InvalidOperationException($"An appear element of kind {Type} needs its {nameof(canvasGroup)}.");
}
