/*
 * Holds the coin references and amount of a donation entry beside three private positions; Start
 * and PlayEffectCoin have empty bodies, so calling either leaves the fields and the coin graphics
 * as they were.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>A donation entry with its coin effect. Nothing plays here.</summary>
public class QJItemDonate : Component
{
    public int increaseCoinAmount;
    public RectTransform? increaseCoinTransform;
    public Image? coinImage;
    public Label? amountText;
    public UIParticle? uiParticleImage;

    private Vector3 _originalPosition;
    private Vector2 _originalPositionHeart;
    private Vector2 _originalPositionSlider;

    protected override void Start() { }

    public void PlayEffectCoin() { }
}
