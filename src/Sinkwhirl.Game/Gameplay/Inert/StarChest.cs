/*
 * Declares a star chest button whose ChestButton overrides and own update calls are empty, so
 * presses, claims and effects change nothing at this level. Star counts, effect references and
 * original positions are held in public fields. The coroutine methods return null and the progress
 * query returns zero.
 */
using System.Collections;
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Meta.HostShells;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>The home screen's star chest button, filling with the stars of won levels. Inert here.</summary>
public class StarChest : ChestButton
{
    public float iconImageScale;
    public UIParticle? starChestEffect;
    public RectTransform? startPart;
    public RectTransform? shinyEffect;
    public Image[]? starImage;
    public UIParticle? LevelerEffect;
    public bool isPlusAnim;
    private Vector3 _orgScale;
    /// <summary>
    /// Private and not assigned here, so there is no tween sequence to stop or restart.
    /// </summary>
    private Sequence? _sequence;
    /// <summary>
    /// Not added to currentStar by any method here: with 3 here and 10 there, both stay as they are
    /// after UpdateChest.
    /// </summary>
    public int amountStarToAdd;
    public int currentStar;
    public Wait? delayShiny;
    public Vector3 imageOriginScale;
    public Image? shinyImage;
    public Vector3 shinyOriginPos;
    public Vector3 starImageOriginPos;
    public Vector3 starImageOriginScale;

    public virtual void ForceUpdate() { }
    public override void Animate() { }
    public void UpdateChest() { }
    /// <summary>
    /// Null instead of a coroutine, so a caller must check before running it.
    /// </summary>
    public IEnumerator? StarAnimFlow() => null;
    public override void CheckState() { }
    public void PlayShinyAnim() { }
    public IEnumerator? C_ChestShiny() => null;
    public void UpdateProgressTxt() { }
    public void UpdateProgressFill() { }
    /// <summary>
    /// Zero whatever currentStar holds, and UpdateProgressFill does not read it.
    /// </summary>
    public float GetStarChestProgress() => 0f;
    public override void PressBtn() { }
    public void RunPressBtn() { }
    public override void OnClaim() { }
    public void UpdateUI() { }
    public void ResetChestAvailability() { }
    public void StartChestCollideEffect() { }
    public void PlayLevelerEffect() { }
}
