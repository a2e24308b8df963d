/*
 * Holds the layout, avatar button, backdrop, hand and animator references of the tutorial, while
 * its show and done methods leave them untouched.
 */
using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>The home screen's profile tutorial. It never shows here.</summary>
public class SWH_ProfileTutorialCtrl : Component
{
    public LayoutGroup? topComponentsLayoutGroup;
    public RectTransform? homeAvatarButton;
    public RectTransform? blackBackground;
    public Image? handImage;
    public Animator? animator;

    public void OnShowTutorial() { }
    /// <summary>
    /// Gives no enumerator at all, so a caller must check for null before stepping through it.
    /// </summary>
    public IEnumerator? C_StartTutorial() => null;
    public void OnDoneTutorial() { }
}
