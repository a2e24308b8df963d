using System.Collections;
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Gameplay;

// The row's older completion animation and the hooks of card layouts, layers and mechanics this game does not
// have: the settings are kept as authored, the hooks do nothing.
public sealed partial class CardController
{
    private const float OldTickGap = 0.1f;
    private const float OldShakeTime = 0.3f;
    private const float OldShakeDegrees = 15f;
    private const float OldShrinkTime = 0.3f;

    public float cardDoneScaleInTime;
    public float cardDoneScaleOutTime;
    public float punchCooldown;

#pragma warning disable CS0169, CS0414, CS0649
    public CanvasGroup? _canvasGroup;
    public RectTransform? cardPlacement;
    public RectTransform[] cardAnchors = [];
    public ParticleEmitter? cardParticle;
    private int _cardIndex;
    private IEnumerator? _activeAnimationCoroutine;
    private float _cardWidth;
    private int _currentLayerIndex;
    private float _lastPunchTime;
    private int _layer;
    private float _orgCardPlacementWidth;
    private float _spaceBetween;
#pragma warning restore CS0169, CS0414, CS0649

    /// <summary>
    /// The completion the row used before the current one: after <paramref name="tickDura"/> the card flips face
    /// up, shows its back, flips up again, shakes for a moment and shrinks away. Nothing runs it.
    /// </summary>
    public IEnumerator CardCompletionAnimation_old(GoalCard card, float tickDura)
    {
        ArgumentNullException.ThrowIfNull(card);
        yield return Wait.Seconds(tickDura);
        card.DoFlip(null, needShowFont: true, cardFlippingDura);
        yield return Wait.Seconds(cardFlippingDura);
        card.ShowBack(LevelDifficulty.Normal);
        yield return Wait.Seconds(OldTickGap);
        card.DoFlip(null, needShowFont: true, cardFlippingDura);
        yield return Wait.Seconds(cardFlippingDura);
        card.ShowFront();
        yield return Wait.Seconds(OldTickGap);

        Transform transform = card.Transform;
        Vector3 angles = transform.LocalEulerAngles;
        for (float shaken = 0f; shaken < OldShakeTime; shaken += Time.Delta)
        {
            transform.LocalEulerAngles = angles + new Vector3(Shake(), Shake(), Shake());
            yield return null;
        }
        transform.LocalEulerAngles = angles;

        Vector3 scale = transform.LocalScale;
        for (float shrunk = 0f; shrunk < OldShrinkTime; shrunk += Time.Delta)
        {
            transform.LocalScale = scale * (1f - shrunk / OldShrinkTime);
            yield return null;
        }
        transform.LocalScale = Vector3.Zero;
    }

    private static float Shake() => EngineRandom.Range(-OldShakeDegrees, OldShakeDegrees);

    protected override void Start() { }
    protected override void OnEnable() { }
    public void ReactOnState(int previous, int current) { }
    public void SetUpCardCanvasBehavior() { }
    public void PopulateCardData() { }
    public void ClearDataAndStopAnimations() { }
    public void DoPunchCard() { }
    public void OnRemoveCard() { }
    public void OnRearrangeCard() { }
    public bool CheckAvailability() => false;
    public void ResetFacingDirectionOfAllCards() { }
    public bool IsRemovedAllCards() => false;
    public void CheckHiddenCardMechanic() { }
    public void Stop() { }
    public void StopAllCardAnimationsAndCoroutines() { }
}
