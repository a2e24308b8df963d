using System.Collections;
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// A burst of coins onto the coin counter: the burst animation "CoinFly" throws the coin images (the children of
/// its animator's object) out; when it ends they fly one after another onto the counter's icon, and the amount is
/// added to the player's coins in shares as the coins arrive. Nothing is ever lost or counted twice: a burst that
/// starts while another is still under way takes the coins not yet added along with its own, and whatever is
/// outstanding when the flight is cut short (no counter to fly to, the burst destroyed with its scene) is added at once.
/// </summary>
public sealed class CoinFly : Component
{
    public const string BurstState = "CoinFly";
    public const string AnimEndEvent = nameof(OnCoinFlyAnimEnd);
    public const string AppearEvent = nameof(OnCoinAppear);

    public const float FlightSeconds = 0.3f;
    public const float FlightSpacing = 0.05f;
    public const float FadeSeconds = 0.1f;
    public const float FadeDelay = 0.2f;
    public const float EndDelay = 0.1f;
    private const float DirectAddSeconds = 0.9f;

    private static readonly Wait s_appearStep = Wait.Seconds(0.065f);

    /// <summary>Plays the burst; its children are the coin images.</summary>
    public Animator FlyCoinsAnim = null!;

    /// <summary>The object that holds the <see cref="CoinUI"/> the coins fly to.</summary>
    public SceneObject? CoinUi;

    /// <summary>Raised when the last coin has arrived.</summary>
    public event Action? onCoinFlyEnd;

    private int m_num;
    private readonly List<Transform> m_coins = [];
    private readonly List<int> m_coinGets = [];
    private bool m_isFlying;
    private readonly List<Tween> m_flights = [];
    private Routine? m_appear;
    private int m_directPending;

    /// <summary>True while the burst animation plays.</summary>
    public bool IsFlying => m_isFlying;

    /// <summary>Coins handed to bursts and not yet added to the player's coins.</summary>
    public int Outstanding
    {
        get
        {
            int sum = m_directPending + (m_isFlying ? m_num : 0);
            foreach (int share in m_coinGets) sum += share;
            return sum;
        }
    }

    /// <summary>The shares still to be added, one per coin in flight order.</summary>
    public IReadOnlyList<int> PendingShares => m_coinGets;

    protected override void Awake()
    {
        FlyCoinsAnim.EventRaised += OnAnimationEvent;
        Reset();
    }

    protected override void OnDestroy()
    {
        FlyCoinsAnim.EventRaised -= OnAnimationEvent;
        CreditOutstanding();
    }

    /// <summary>Throws a burst of <paramref name="amount"/> coins; coins of an earlier burst not yet added join it.</summary>
    public void FlyCoin(int amount)
    {
        if (amount < 0) throw new ArgumentOutOfRangeException(nameof(amount), amount, $"A coin burst on '{Name}' needs zero coins or more.");
        int carried = m_coinGets.Sum() + (m_isFlying ? m_num : 0);
        KillFlights();
        m_coinGets.Clear();
        m_coins.Clear();
        m_num = carried + amount;
        SetCoinVisible(true);
        FlyCoinsAnim.Enabled = true;
        FlyCoinsAnim.Play(BurstState);
        m_isFlying = true;
        StopRoutine(m_appear);
        m_appear = StartRoutine(AppearCo());
    }

    /// <summary>The end of the burst animation: the coins set off for the counter, each carrying its share.</summary>
    public void OnCoinFlyAnimEnd()
    {
        if (!m_isFlying) return;
        StopRoutine(m_appear);
        m_appear = null;
        m_isFlying = false;
        int remaining = m_num;
        m_coinGets.Clear();
        m_coins.Clear();

        var images = FlyCoinsAnim.Transform.Children;
        int count = images.Count;
        var icon = CoinUi.IsAlive() ? CoinUi!.GetComponent<CoinUI>()?.Icon : null;
        if (count == 0 || !icon.IsAlive())
        {
            // Nowhere to fly: the coins count at once.
            AddCoins(remaining);
            SetCoinVisible(false);
            FlyCoinsAnim.Enabled = false;
            Invoke(nameof(OnCoinFlyEnd), EndDelay);
            return;
        }

        int share = Math.Max(1, remaining / count);
        Vector3 target = icon!.Transform.Position;
        for (int i = 0; i < count; i++)
        {
            var coin = images[i];
            m_coins.Add(coin);
            if (remaining > 0)
            {
                int get = i < count - 1 ? Math.Min(share, remaining - share) : remaining;
                m_coinGets.Add(get);
                remaining -= get;
            }
            float delay = i * FlightSpacing;
            m_flights.Add(coin.TweenMove(target, FlightSeconds).SetDelay(delay).OnComplete(OnOneCoinFlyEnd));
            if (coin.Owner.GetComponent<Image>() is { } image)
                m_flights.Add(Tween.To(() => image.Color.A, a => image.Color = image.Color with { A = a }, 0f, FadeSeconds)
                    .SetEase(Ease.Linear).SetDelay(delay + FadeDelay).SetTarget(image).BindTo(image.Owner));
        }
        FlyCoinsAnim.Enabled = false;
    }

    /// <summary>One coin arrived: its share is added, and the burst ends 0.1 s after the last one.</summary>
    public void OnOneCoinFlyEnd()
    {
        if (m_coinGets.Count > 0)
        {
            int get = m_coinGets[0];
            m_coinGets.RemoveAt(0);
            AddCoins(get);
        }
        if (m_coins.Count == 0) return;
        m_coins.RemoveAt(0);
        if (m_coins.Count == 0) Invoke(nameof(OnCoinFlyEnd), EndDelay);
    }

    public void OnCoinFlyEnd() => onCoinFlyEnd?.Invoke();

    /// <summary>An event of the burst animation; does nothing.</summary>
    public void OnCoinAppear() { }

    /// <summary>Takes the counter away.</summary>
    public void Dismiss() => Destroy(CoinUi);

    /// <summary>The plain alternative to a burst: the animation plays and 0.9 s later the whole amount is added.</summary>
    public IEnumerator FlyCoinsCo(int amount)
    {
        if (amount < 0) throw new ArgumentOutOfRangeException(nameof(amount), amount, $"A coin burst on '{Name}' needs zero coins or more.");
        m_directPending += amount;
        FlyCoinsAnim.Enabled = true;
        FlyCoinsAnim.Play(BurstState);
        yield return Wait.Seconds(DirectAddSeconds);
        m_directPending -= amount;
        AddCoins(amount);
    }

    /// <summary>Back to rest: the animation at its start and off, the coins hidden; coins still outstanding are added.</summary>
    public void Reset()
    {
        CreditOutstanding();
        FlyCoinsAnim.Play(BurstState);
        SetCoinVisible(false);
        FlyCoinsAnim.Enabled = false;
        m_coins.Clear();
        m_coinGets.Clear();
    }

    public void SetCoinVisible(bool visible)
    {
        foreach (var coin in FlyCoinsAnim.Transform.Children) coin.Owner.SetActive(visible);
    }

    private IEnumerator AppearCo()
    {
        while (m_isFlying) yield return s_appearStep;
    }

    private void OnAnimationEvent(AnimationEvent animationEvent)
    {
        if (animationEvent.Name == AnimEndEvent) OnCoinFlyAnimEnd();
        else if (animationEvent.Name == AppearEvent) OnCoinAppear();
    }

    /// <summary>Stops the flights and adds every coin they still carried, and any burst not yet thrown.</summary>
    private void CreditOutstanding()
    {
        int outstanding = Outstanding;
        KillFlights();
        m_coinGets.Clear();
        m_coins.Clear();
        m_isFlying = false;
        m_num = 0;
        m_directPending = 0;
        AddCoins(outstanding);
    }

    private void KillFlights()
    {
        foreach (var flight in m_flights) flight.Kill();
        m_flights.Clear();
    }

    private static void AddCoins(int amount)
    {
        if (amount != 0) Shell.Sinkwhirl.Coins.Value += amount;
    }
}
