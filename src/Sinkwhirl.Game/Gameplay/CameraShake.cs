using System.Collections;
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.Tweens;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// Shakes its camera about the vertical axis with a white flash. A shake starts from an amount (degrees) and a
/// duration; each frame the duration decays by 5.5 × Δt of itself and the amount follows it down, and the shake ends
/// once the duration is no more than 0.01. Shaking again while a shake runs adds to it without restarting the flash.
/// Without a <see cref="Flash"/> it warns once and shakes without one.
/// </summary>
public class CameraShake : Component
{
    private const float EndDuration = 0.01f;
    private const float Decay = 5.5f;
    private const float FlashFadeSeconds = 0.6f;

    /// <summary>The white sprite over the view that flashes when a shake starts.</summary>
    public Billboard? Flash;
    public bool debugMode;

    /// <summary>Degrees of yaw at the height of the shake.</summary>
    public float shakeAmount;

    /// <summary>What is left of the shake, in seconds before it decays.</summary>
    public float shakeDuration;

    public float shakePercentage;
    public float startAmount;
    public float startDuration;
    public bool isRunning;
    public bool smooth;
    public float smoothAmount = 5f;
    public float defaultShake;
    public float defaultDuration;
    public float cameraXRot;

    private bool m_warnedNoFlash;

    /// <summary>Restarts the decay from the current amount and duration.</summary>
    public void ShakeCamera()
    {
        startAmount = shakeAmount;
        startDuration = shakeDuration;
        if (!isRunning) StartRoutine(Shake());
    }

    /// <summary>Adds to the current shake and restarts its decay from the sum.</summary>
    public void ShakeCamera(float amount, float duration)
    {
        shakeAmount += amount;
        shakeDuration += duration;
        startAmount = shakeAmount;
        startDuration = shakeDuration;
        if (!isRunning) StartRoutine(Shake());
    }

    /// <summary>A fresh shake with the amount and duration set in the editor.</summary>
    public void ShakeIt()
    {
        shakeAmount = 0f;
        shakeDuration = 0f;
        ShakeCamera(defaultShake, defaultDuration);
    }

    protected override void Start()
    {
        if (debugMode) ShakeCamera();
        defaultShake = shakeAmount;
        defaultDuration = shakeDuration;
        cameraXRot = Rotations.ToEulerDegrees(Transform.Rotation).X;
    }

    private IEnumerator Shake()
    {
        isRunning = true;
        ShowFlash();
        while (true)
        {
            if (shakeDuration <= EndDuration)
            {
                HideFlash();
                isRunning = false;
                yield break;
            }
            float yaw = InsideUnitSphere().Y * shakeAmount;
            shakePercentage = shakeDuration / startDuration;
            shakeAmount = startAmount * shakePercentage;
            float delta = Time.Delta;
            shakeDuration *= 1f - Math.Clamp(delta * Decay, 0f, 1f);

            var target = Rotations.FromEulerDegrees(cameraXRot, yaw, 0f);
            Transform.LocalRotation = smooth
                ? Quaternion.Lerp(Transform.LocalRotation, target, Math.Clamp(delta * smoothAmount, 0f, 1f))
                : target;
            yield return null;
        }
    }

    private void ShowFlash()
    {
        if (!Flash.IsAlive())
        {
            if (!m_warnedNoFlash) Log.Warning($"CameraShake on '{Owner.Name}': no flash set; shaking without one.");
            m_warnedNoFlash = true;
            return;
        }
        var flash = Flash!;
        flash.Owner.SetActive(true);
        flash.Color = Color.White;
        Tween.Sequence()
            .Append(Tween.To(() => flash.Color.A, alpha => flash.Color = new Color(1f, 1f, 1f, alpha), 0.5f, FlashFadeSeconds))
            .AppendCallback(HideFlash)
            .BindTo(flash.Owner);
    }

    private void HideFlash()
    {
        if (Flash.IsAlive()) Flash!.Owner.SetActive(false);
    }

    private static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(EngineRandom.Range(-1f, 1f), EngineRandom.Range(-1f, 1f), EngineRandom.Range(-1f, 1f));
            if (point.LengthSquared() <= 1f) return point;
        }
    }
}
