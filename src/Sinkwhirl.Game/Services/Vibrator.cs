/*
 * Routes gameplay moments to device haptics, with the player's saved switch as the gate. The
 * methods share no state of their own, and most of the pulses go through Haptics, while the screw
 * pick calls the Android helper.
 */
using Sinkwhirl.Engine.Device;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.Services;

/// <summary>The game's haptic effects; each does nothing while the player's vibration switch is off.</summary>
public static class Vibrator
{
    /// <summary>
    /// Read afresh on each call, so a toggle applies from the next effect on.
    /// </summary>
    private static bool IsOn => SGame.User.VibratorEnable.Value;

    /// <summary>A prop was eaten.</summary>
    public static void OnEatProp()
    {
        if (IsOn) Haptics.Play(HapticPreset.MediumImpact);
    }

    public static void OnSuccess()
    {
        if (IsOn) Haptics.Play(HapticPreset.Success);
    }

    public static void OnSelectWrong()
    {
        if (IsOn) Haptics.Play(HapticPreset.Success);
    }

    public static void Vibrate()
    {
        if (IsOn) Haptics.Vibrate();
    }

    public static void OnPickScrew()
    {
        // A 60 millisecond pulse at amplitude 90. Off Android this only logs a warning, and an
        // exception from the helper reaches the caller.
        if (IsOn) VibratorAndroid.VibrateOneShot(60, 90);
    }

    /// <summary>
    /// Reads the switch and discards it, so nothing plays whether it is on or off.
    /// </summary>
    public static void VibratorLight() => _ = IsOn;
    public static void VibratorDraw() => _ = IsOn;
    public static void VibratorMedium() => _ = IsOn;
    public static void VibratorHeavy() => _ = IsOn;
    public static void ImpactLight() => _ = IsOn;
    public static void VibrateDefault() { }
    public static void OnUICoinCollect() { }
    public static void OnUICoinApear() { }
}
