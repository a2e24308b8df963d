/*
 * Declares a chest button that overrides the hooks of ChestButton with empty bodies, so a press, a
 * claim or a state check does nothing at this level. Its level count, effects and resting
 * positions are public fields that its own methods neither read nor write.
 */
using System.Collections;
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Meta.HostShells;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>The home screen's level chest button, filling as levels are won. Inert here.</summary>
public class LevelChest : ChestButton
{
    public float iconImageScale;
    public RectTransform? shinyEffect;
    public RectTransform? plusNumber;
    public UIParticle? LevelerEffect;
    public bool isPlusAnim;
    /// <summary>
    /// Stored only: UpdateChest and UpdateProgressTxt do not read it.
    /// </summary>
    public int currentLevel;
    public Wait? delayShiny;
    public Vector3 imageOriginScale;
    public Vector3 plusNumberOriginPos;
    public Vector3 plusNumberOriginScale;
    public Image? shinyImage;
    public Vector3 shinyOriginPos;

    public virtual void ForceUpdate() { }
    /// <summary>
    /// An empty override without a base call, so whatever ChestButton does in Animate is not run
    /// for this button.
    /// </summary>
    public override void Animate() { }
    public void UpdateChest() { }
    public override void CheckState() { }
    /// <summary>
    /// Gives null, so there is no shine routine to start and delayShiny is not waited on.
    /// </summary>
    public IEnumerator? C_ChestShiny() => null;
    public void UpdateProgressTxt() { }
    public void ResetChestAvailability() { }
    public override void PressBtn() { }
    public void RunPressBtn() { }
    public override void OnClaim() { }
    public void PlayLevelerEffect() { }
}
