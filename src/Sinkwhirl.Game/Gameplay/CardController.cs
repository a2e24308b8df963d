using System.Collections;
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Async;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// The goal-card row of the level HUD: one card per goal, filled into the slots from the last one backwards.
/// The intro slides the cards in and flips them face up; every eaten goal prop counts its card down, and a card
/// that reaches zero ticks, shrinks away and lets the others close ranks before the eat handler's win check runs.
/// </summary>
public sealed partial class CardController : Component
{
    private const float CompletionTickWait = 0.1f;
    private const float CompletionShrinkTime = 0.3f;

    public Template? cardPrefab;
    public RectTransform[] placeholderCards = [];
    public SceneObject? cardGroup;
    public float animateCardDelay = 0.1f;
    public float cardPushingInterval = 0.08f;
    public float cardFlippingInterval = 0.08f;
    public float cardFlippingDura = 0.6f;
    public float cardStartPosY = 200f;

    private Dictionary<string, GoalCard> _cards = [];
    private List<GoalCard> _cardGroupLink = [];
    private int[] _goalCount = [];
    private string[] _goalNames = [];
    private int _goalAchieved;
    private bool _isCardAnimationActive;
    private Action? _lastAnimationCallback;
    private readonly Func<bool> m_anyFlipping;
    private readonly Func<bool> m_anySliding;

    public CardController()
    {
        m_anyFlipping = AnyCardFlipping;
        m_anySliding = AnyCardSliding;
    }

    public IReadOnlyDictionary<string, GoalCard> Cards => _cards;
    public IReadOnlyList<GoalCard> CardGroupLink => _cardGroupLink;
    public int GoalAchieved => _goalAchieved;
    public bool IsCardAnimationActive => _isCardAnimationActive;

    /// <summary>Builds the row for a level's goals: hidden cards showing their backs, each above its slot.</summary>
    public void SetupCardData(IReadOnlyDictionary<string, int> goalData)
    {
        ArgumentNullException.ThrowIfNull(goalData);
        ClearRow();
        if (goalData.Count > placeholderCards.Length)
            throw new InvalidOperationException($"Goal-card row '{Name}': {goalData.Count} goals do not fit in {placeholderCards.Length} slots.");
        if (goalData.Count > 0 && cardPrefab is null)
            throw new InvalidOperationException($"Goal-card row '{Name}' has no card template.");

        _goalCount = new int[goalData.Count];
        _goalNames = new string[goalData.Count];
        int i = 0;
        foreach (var (id, count) in goalData)
        {
            var card = Instantiate<GoalCard>(cardPrefab!, SlotOf(i).Transform);
            card.Init(id);
            card.Qtity = count;
            card.ShowBack(LevelDifficulty.Normal);
            _cards[id] = card;
            _cardGroupLink.Add(card);
            _goalCount[i] = count;
            _goalNames[i] = id;
            card.Rect.AnchoredPosition += new Vector2(0f, cardStartPosY);
            card.Owner.SetActive(false);
            i++;
        }
    }

    /// <summary>The intro: after a short wait the cards slide in one by one, then flip face up one by one.</summary>
    public IEnumerator CoroutineAnimateCards(Action? callback)
    {
        _isCardAnimationActive = true;
        _lastAnimationCallback = callback;
        yield return Wait.Seconds(animateCardDelay);
        foreach (GoalCard card in _cardGroupLink)
        {
            card.Owner.SetActive(true);
            card.MoveToPos(Vector2.Zero);
            yield return Wait.Seconds(cardPushingInterval);
        }
        foreach (GoalCard card in _cardGroupLink)
        {
            card.DoFlip(null, needShowFont: true, cardFlippingDura);
            yield return Wait.Seconds(cardFlippingInterval);
        }
        yield return Wait.While(m_anyFlipping);
        _isCardAnimationActive = false;
        _lastAnimationCallback?.Invoke();
    }

    public void AnimateCards(Action? callback, bool isInitialSetup) => StartRoutine(CoroutineAnimateCards(callback));

    /// <summary>
    /// Counts the prop's card down. A card at or below zero runs its completion (again, when it was already
    /// complete), which ends by calling <paramref name="onCardRemoveAnimCompleteCallBack"/> with the id.
    /// </summary>
    public void ReduceCard(Prop prop, Action<string>? onReducedValueCallBack, Action<string>? onCardRemove, Action<string>? onCardRemoveAnimCompleteCallBack)
    {
        ArgumentNullException.ThrowIfNull(prop);
        if (!_cards.TryGetValue(prop.UniqueID, out GoalCard? card)) return;
        card.Qtity -= 1;
        onReducedValueCallBack?.Invoke(prop.UniqueID);
        if (card.Qtity <= 0) CardCompletion(card, prop, onCardRemoveAnimCompleteCallBack).Forget();
        else card.PunchIcon();
    }

    // A row built again for the next level ends the completions of the cards it replaced: they neither move the
    // new row's cards nor report to the level that was left.
    private async FrameTask CardCompletion(GoalCard card, Prop prop, Action<string>? onComplete)
    {
        card.ShowTick();
        await Tasks.Delay(CompletionTickWait);
        if (!IsInRow(card)) return;
        await card.Transform.TweenScale(0f, CompletionShrinkTime).BindTo(card).SetRecyclable();
        if (!IsInRow(card)) return;
        if (cardGroup is not null) card.Transform.SetParent(cardGroup.Transform, worldPositionStays: false);
        card.Owner.SetActive(false);

        int slot = 0;
        foreach (GoalCard open in _cardGroupLink)
        {
            if (open.Qtity < 1) continue;
            MoveIntoSlot(open, SlotOf(slot));
            open.MoveToPos(Vector2.Zero);
            slot++;
        }
        while (AnyCardSliding())
        {
            await Tasks.NextFrame();
            if (!IsInRow(card)) return;
        }
        onComplete?.Invoke(prop.UniqueID);
    }

    private bool IsInRow(GoalCard card) => card.IsAlive() && _cards.TryGetValue(card.UniqueID, out GoalCard? current) && current == card;

    // Re-parents the card under the slot where it stands on screen, so it slides from there into the slot.
    private static void MoveIntoSlot(GoalCard card, RectTransform slot)
    {
        if (card.Transform.Parent == slot.Transform) return;
        Vector2 world = card.Rect.WorldRect.Center;
        var screen = new Vector2(world.X, EngineRuntime.Current.ScreenHeight - world.Y);
        card.Transform.SetParent(slot.Transform, worldPositionStays: false);
        card.Rect.AnchoredPosition = slot.ScreenPointToLocal(screen, out Vector2 local) ? local : Vector2.Zero;
    }

    private RectTransform SlotOf(int index) => placeholderCards[placeholderCards.Length - 1 - index];

    private void ClearRow()
    {
        var found = new List<GoalCard>();
        foreach (RectTransform slot in placeholderCards)
        {
            found.Clear();
            slot.Owner.GetComponentsInChildren(found, includeInactive: true);
            foreach (GoalCard card in found) Destroy(card.Owner);
        }
        foreach (GoalCard card in _cardGroupLink)
            if (card.IsAlive()) Destroy(card.Owner);
        _cards = [];
        _cardGroupLink = [];
        _goalAchieved = 0;
    }

    private bool AnyCardFlipping()
    {
        foreach (GoalCard card in _cardGroupLink)
            if (card.IsFlipping) return true;
        return false;
    }

    private bool AnyCardSliding()
    {
        foreach (GoalCard card in _cardGroupLink)
            if (card.IsMoving) return true;
        return false;
    }
}
