/*
 * Drives a row of goal cards through a headless world, from building the cards and their intro to
 * eats, completions and a rebuild. SetUp turns id and count pairs into cards and steps one frame;
 * Eat then lowers a count, and the completion callback appends the id to m_completed. Completions
 * play out over several frames, so tests step the world before they read the outcome. The fixture
 * has four slots, and the expected slot indexes depend on that number.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Gameplay;

public sealed class GoalCardTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the world exists before the first
    /// scene object is created.
    /// </summary>
    private readonly HeadlessWorld m_world = new();
    private readonly CardController m_row;
    private readonly RectTransform[] m_slots;
    private readonly List<string> m_completed = [];

    public GoalCardTests()
    {
        var canvas = RectTransform.Create("Canvas");
        canvas.Owner.AddComponent<Canvas>();
        m_slots = Enumerable.Range(0, 4).Select(i =>
        {
            var slot = RectTransform.Create($"Slot {i}", canvas);
            slot.AnchoredPosition = new Vector2(i * 200f, 0f);
            return slot;
        }).ToArray();
        m_row = new SceneObject("Cards").AddComponent<CardController>();
        m_row.placeholderCards = m_slots;
        m_row.cardGroup = new SceneObject("Parked");
        // The root gets its RectTransform first because the quantity label is parented to it. The
        // short move keeps the animations within the frame limits the tests wait for.
        m_row.cardPrefab = new Template("GoalCard", static root =>
        {
            root.AddComponent<RectTransform>();
            var card = root.AddComponent<GoalCard>();
            card.quantity = RectTransform.Create("Quantity", root.GetComponent<RectTransform>()).Owner.AddComponent<Label>();
            card.moveDuration = 0.1f;
        });
    }

    public void Dispose() => m_world.Dispose();

    private static Prop PropOf(string id) => new(id, "test", new Template(id, static _ => { }), 1);

    private void Eat(string id) => m_row.ReduceCard(PropOf(id), null, null, m_completed.Add);

    private void SetUp(params (string Id, int Count)[] goals)
    {
        // Insertion order matters: the first goal takes the last slot, index 3, the second takes
        // index 2, and so on.
        var map = new OrderedDictionary<string, int>();
        foreach (var (id, count) in goals) map.Add(id, count);
        m_row.SetupCardData(map);
        m_world.Step();
    }

    [Fact]
    public void Cards_fill_the_slots_from_the_last_backwards_hidden_above_their_slots()
    {
        SetUp(("a", 3), ("b", 1));

        var a = m_row.Cards["a"];
        var b = m_row.Cards["b"];
        Assert.Same(m_slots[3].Transform, a.Transform.Parent);
        Assert.Same(m_slots[2].Transform, b.Transform.Parent);
        Assert.False(a.Owner.ActiveSelf);
        // Until the intro runs, a card is inactive and sits 200 above its slot's origin.
        Assert.Equal(new Vector2(0f, 200f), a.Rect.AnchoredPosition);
        Assert.Equal("3", a.quantity!.Text);
        Assert.Equal([a, b], m_row.CardGroupLink);
    }

    [Fact]
    public void The_intro_slides_the_cards_in_and_calls_back_once_every_flip_has_ended()
    {
        SetUp(("a", 3), ("b", 1));
        bool done = false;
        m_row.StartRoutine(m_row.CoroutineAnimateCards(() => done = true));

        // The frame limit turns a callback that never comes into a failure instead of an endless
        // wait.
        Assert.True(m_world.Host.StepUntil(() => done, 300));
        Assert.All(m_row.CardGroupLink, card =>
        {
            Assert.True(card.Owner.ActiveSelf);
            Assert.Equal(Vector2.Zero, card.Rect.AnchoredPosition);
            Assert.False(card.IsFlipping);
        });
        Assert.False(m_row.IsCardAnimationActive);
    }

    [Fact]
    public void A_row_without_cards_ends_its_intro_at_once()
    {
        // With no goals there is no flip to wait for, yet the callback must still arrive.
        SetUp();
        bool done = false;
        m_row.StartRoutine(m_row.CoroutineAnimateCards(() => done = true));
        m_world.Step(10);
        Assert.True(done);
    }

    [Fact]
    public void A_completed_card_is_parked_and_the_others_close_ranks_before_the_callback()
    {
        SetUp(("a", 3), ("b", 1));
        var a = m_row.Cards["a"];
        var b = m_row.Cards["b"];
        m_row.StartRoutine(m_row.CoroutineAnimateCards(null));
        // Lets the intro finish, so the eat meets cards at rest in their slots.
        m_world.Step(120);

        Eat("b");
        // The count reaches zero in the call itself, but the callback waits for the card's
        // animation.
        Assert.Empty(m_completed);
        Assert.True(m_world.Host.StepUntil(() => m_completed.Count == 1, 120));

        Assert.Equal(["b"], m_completed);
        Assert.Same(m_row.cardGroup!.Transform, b.Transform.Parent);
        Assert.False(b.Owner.ActiveSelf);
        // Cards close up toward the last slot, so the first goal keeps index 3 when its neighbour
        // leaves index 2.
        Assert.Same(m_slots[3].Transform, a.Transform.Parent);
        Assert.Equal(Vector2.Zero, a.Rect.AnchoredPosition);
    }

    [Fact]
    public void An_eat_punches_the_icon_once_and_leaves_it_at_its_own_scale()
    {
        SetUp(("a", 3));
        var card = m_row.Cards["a"];
        card.Owner.SetActive(true);
        var icon = RectTransform.Create("Icon", card.Rect).Owner.AddComponent<Image>();
        // A scale other than 1 shows that the punch returns to the icon's own scale and not to a
        // fixed one.
        icon.Transform.LocalScale = new Vector3(0.8f);
        card.iconImage = icon;

        Eat("a");
        m_world.Step(2);
        // Read two frames in, while the punch is still under way.
        float punched = icon.Transform.LocalScale.X;
        // A second eat while it punches does not start again from the punched scale.
        Eat("a");
        m_world.Step(30);

        Assert.True(punched > 0.85f, $"the icon only reached {punched}");
        Assert.Equal(new Vector3(0.8f), icon.Transform.LocalScale);
    }

    [Fact]
    public void Counts_go_below_zero_and_each_further_eat_completes_the_card_again()
    {
        SetUp(("a", 1));
        Eat("a");
        // Waiting here keeps the two completions apart, so each is counted by itself.
        Assert.True(m_world.Host.StepUntil(() => m_completed.Count == 1, 120));
        Eat("a");
        Assert.True(m_world.Host.StepUntil(() => m_completed.Count == 2, 120));

        // The count goes 1, 0, -1, and both eats that leave it at zero or below report a
        // completion.
        Assert.Equal(-1, m_row.Cards["a"].Qtity);
        Assert.Equal("-1", m_row.Cards["a"].quantity!.Text);
        Assert.Equal(["a", "a"], m_completed);
    }

    [Theory]
    [InlineData(2)] // ticked
    [InlineData(12)] // shrinking
    [InlineData(25)] // parked, the card beside it sliding into its slot
    public void A_row_built_again_during_a_completion_ends_it_without_a_callback_or_a_move_of_the_new_cards(int frames)
    {
        SetUp(("a", 1), ("b", 3));
        m_row.StartRoutine(m_row.CoroutineAnimateCards(null));
        m_world.Step(120);
        Eat("a");
        // The number of frames picks the phase of the completion that the rebuild interrupts.
        m_world.Step(frames);

        SetUp(("c", 2), ("d", 2));
        // Long enough for the old completion to have called back, had it gone on; the other tests
        // allow a completion the same 120 frames.
        m_world.Step(120);

        Assert.Empty(m_completed);
        // No intro was started for the new cards, so any that is active or off its raised position
        // was moved by the old completion.
        Assert.All(m_row.CardGroupLink, card =>
        {
            Assert.False(card.Owner.ActiveSelf);
            Assert.Equal(new Vector2(0f, 200f), card.Rect.AnchoredPosition);
        });
        Assert.Same(m_slots[3].Transform, m_row.Cards["c"].Transform.Parent);
        Assert.Same(m_slots[2].Transform, m_row.Cards["d"].Transform.Parent);
    }

    [Fact]
    public void An_eat_of_an_id_without_a_card_changes_nothing()
    {
        SetUp(("a", 2));
        Eat("zebra");
        m_world.Step(60);
        Assert.Equal(2, m_row.Cards["a"].Qtity);
        Assert.Empty(m_completed);
    }

    [Fact]
    public void More_goals_than_slots_are_refused()
    {
        var map = new OrderedDictionary<string, int> { ["a"] = 1, ["b"] = 1, ["c"] = 1, ["d"] = 1, ["e"] = 1 };
        // Five goals meet four slots. The row is called directly, so the exception can only come
        // from building the cards.
        Assert.Throws<InvalidOperationException>(() => m_row.SetupCardData(map));
    }
}
