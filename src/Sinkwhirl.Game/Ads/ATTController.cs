/*
 * Keeps the references and settings of a permission prompt, but its methods have empty bodies and
 * UsedToShowATTNative returns a constant, so calling them shows nothing and stores nothing.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Ads;

/// <summary>The tracking-permission prompt panel; declared, and idle in this game.</summary>
public sealed class ATTController : Component
{
    /// <summary>
    /// Readonly without an initialiser, so this stays null, as does the key below; callers must
    /// allow for that.
    /// </summary>
    public static readonly string? ClickedATTSettingKey;
    public static readonly string? ShowAskingATTDailyKey;

#pragma warning disable CS0067 // Raised by the native prompt, which this build does not have.
    public static event Action? OnDoneAuthorization;
#pragma warning restore CS0067

    public RectTransform? moveablePanel;
    public float bounceInDuration;
    public SceneObject? AskingShowNativePart;
    public Button? nextButton;
    public bool onNextConfirm;

    public void ShowATT() { }

    public static void SaveShowNativeATT() { }

    public static bool UsedToShowATTNative() => false;

    public void OnAllowClicked() { }

    public void OnGoToSettingClicked() { }

    public static void CheckAndTrackEventReaskATT() { }
}
