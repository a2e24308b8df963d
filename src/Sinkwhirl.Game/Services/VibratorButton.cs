/*
 * Binds a button and its image to the saved vibration switch. The switch itself is the only state:
 * a click flips it, then the sprite is redrawn from it.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.Services;

/// <summary>A button that turns the player's vibration switch on and off and shows which it is.</summary>
public sealed class VibratorButton : Component
{
    public Image? img;
    public Sprite? onSprite;
    public Sprite? offSprite;

    protected override void Start()
    {
        UpdateVibratorButton();
        var button = GetComponent<Button>() ?? throw new InvalidOperationException($"VibratorButton on '{Owner.Name}' needs a Button on the same object.");
        // Subscribed here and not in OnEnable, because a second handler would flip the switch
        // twice per click and leave it unchanged.
        button.Clicked += ToggleVibrator;
    }

    protected override void OnEnable()
    {
        // Redraws on each enable, but only once the SGame instance that the redraw relies on is
        // alive.
        if (SGame.Instance.IsAlive()) UpdateVibratorButton();
    }

    public void ToggleVibrator()
    {
        var vibration = SGame.User.VibratorEnable;
        vibration.Value = !vibration.Value;
        UpdateVibratorButton();
    }

    public void UpdateVibratorButton()
    {
        // Without an image the button still toggles; only the drawing is skipped.
        if (img is null) return;
        img.Sprite = SGame.User.VibratorEnable.Value ? onSprite : offSprite;
    }
}
