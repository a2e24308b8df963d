/*
 * Declares a hint power-up whose overrides and helpers do no work: the void methods are empty, and
 * the others answer null or false without reading their arguments. The arrow settings, lists and
 * sort times are plain public fields that keep whatever is put in them.
 */
using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>Points arrows at the goal props, off screen and on. Inert here.</summary>
public class HintPowerUp : PowerUpBase
{
    public Template? arrowPrefab;
    public Template? onScreenSymbolPrefab;
    public float rotationSpeed;
    public List<PropBehavior>? allGoalProps;
    public List<UIArrowIndicator>? arrowIndicators;
    public RectTransform? canvasRect;
    public bool hintsActive;
    public int maxArrows;
    public int maxOnScreenSymbols;
    public float nextSortTime;
    public List<SceneObject>? onScreenIndicators;
    public float sortInterval;

    public override void OnActivate() { }
    /// <summary>
    /// Null rather than an empty enumerator, so a caller has to test it before stepping through it.
    /// </summary>
    public override IEnumerator? PowerUpEffect() => null;
    public void UpdateHintIndicators() { }
    public bool IsPropVisible(PropBehavior? prop) => false;
    /// <summary>
    /// Despite the name nothing is created: any index gives null and arrowIndicators is left
    /// untouched.
    /// </summary>
    public UIArrowIndicator? GetOrCreateArrow(int index) => null;
    public SceneObject? GetOrCreateSymbol(int index) => null;
    public void UpdateArrow(UIArrowIndicator? arrow, PropBehavior? prop) { }
    public void UpdateOnScreenSymbol(SceneObject? symbol, PropBehavior? prop) { }
    public override void OnDeactivate() { }
}
