/*
 * Bundles the colours, sprites, sounds, scene objects and texts that make up one weekly theme,
 * grouped by the screen that shows them. It is plain data without methods, so nothing here checks
 * that a theme is complete. Reference fields are nullable and a reader must cope with a missing
 * one.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Audio;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Assets;

/// <summary>The look of one weekly theme: its colours and the art of the home screen, the popups and the level.</summary>
public class ThemeData
{
    /// <summary>
    /// In C# an attribute belongs only to the declaration that follows it, so a field inserted
    /// between the heading and this one takes the heading over. The same holds for the other headed
    /// groups.
    /// </summary>
    [Header("Color")]
    public Color WeeklyChallengeThemeColor;
    public Color WeeklyChallengeTextureColor;
    public Color WeeklyChallengeSubBackgroundColor;

    [Header("Home Screen")]
    public SceneObject? PlayButtonEffect;
    public Sprite? PlayButtonSprite;
    public Sprite? OfferButtonSprite;
    public Sprite? OfferButtonTimeBackground;
    public Sprite? OfferButtonBackground;
    public Sprite? ObjectIcon;

    [Header("Weekly Button")]
    public Sprite? NotUnlockYetBorder;
    /// <summary>
    /// Kept apart from WeeklyChallengeTextureColor and the theme colour, so changing those does not
    /// recolour this text.
    /// </summary>
    public Color WeeklyButtonTextColor;
    public Material? WeeklyButtonTextFontMaterial;

    [Header("Popup Weekly Challenge")]
    public Sprite? ClockBackground;
    public Sprite? NormalButton;
    public Sprite? CurrentButton;
    public Sprite? Background;
    public Sprite? PanelBehindProgressBar;
    public Sprite? ProgressBarForeground;
    public Sprite? ProgressBarBackground;
    public Sprite? TimeBox;
    public Sprite? Pole;
    /// <summary>
    /// CheckPointUI has its own normal and current number box sprites, and no code in either class
    /// copies these across, so editing the theme alone does not change a row.
    /// </summary>
    public Sprite? NormalNumberBox;
    public Sprite? CurrentNumberBox;
    public Color CloseButtonColor;
    public SceneObject? Decoration;
    public AudioClip? StartSound;
    public string? WeeklyChallengeTitle;

    [Header("Popup Weekly Offer")]
    public SceneObject? WeeklyOfferUI;
    /// <summary>
    /// A scene object, whereas the challenge popup's Background is a sprite, so the two cannot be
    /// swapped for each other.
    /// </summary>
    public SceneObject? WeeklyOfferBackgroundUI;
    public SceneObject? WeeklyOfferButtonEffect;
    public Color WeeklyOfferCloseButtonColor;
    public Sprite? WeeklyOfferOfferButtonImage;
    public AudioClip? WeeklyOfferStartSound;

    [Header("Popup Weekly Notification")]
    public Sprite? WeeklyNotificationTexture;
    public SceneObject? WeeklyNotificationDecoration;
    public SceneObject? WeeklyNotificationEffect;
    public string? WeeklyNotificationTitle;

    [TextArea(3, 3)]
    public string? WeeklyNotificationDescription;

    [Header("Gameplay")]
    public Sprite? WillLoseObjectIcon;
    public Sprite? GameplayObjectIcon;
    public SceneObject? WeeklyChallengeObject;
    /// <summary>
    /// Vector2 is a value type, so an unset position reads (0, 0) and cannot be told from a
    /// deliberate zero. The same goes for the position below.
    /// </summary>
    public Vector2 WillLoseObjectIconPosition;
    public Vector2 GameplayObjectIconPosition;

    [Header("Special")]
    public bool IsEventDecorate;
}
