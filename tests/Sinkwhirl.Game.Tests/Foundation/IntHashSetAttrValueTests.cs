/*
 * Covers a saved set of ints: how its bar-separated text is loaded, and which changes reach the
 * store and raise onChanged. Each test seeds the key and loads the set through Open, acts on it,
 * then checks the stored text, the write mark or the m_raised counter.
 */
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Tests.Foundation;

public class IntHashSetAttrValueTests
{
    private readonly TestSaves m_saves = new();
    private int m_raised;

    private IntHashSetAttrValue Open(string stored)
    {
        m_saves.Put("Set", stored);
        var set = new IntHashSetAttrValue("Set", "");
        set.Init(m_saves.Manager);
        // Subscribed after Init, so m_raised counts later changes and not the load.
        set.onChanged += _ => m_raised++;
        return set;
    }

    [Fact]
    public void Damaged_items_are_dropped_and_repeats_collapse()
    {
        // The unreadable x is dropped, and the cleaned text is already back in the store once Init
        // returns.
        var set = Open("2|x|2|5");
        Assert.Equal([2, 5], set.Value);
        Assert.Equal("2|5", m_saves.Text("Set"));
    }

    public static TheoryData<Action<IntHashSetAttrValue>> NoChanges => new()
    {
        set => set.Add(5),
        set => set.Remove(9),
        set => set.AddRange([2, 5]),
    };

    [Theory]
    [MemberData(nameof(NoChanges))]
    public void A_change_that_changes_nothing_writes_and_raises_nothing(Action<IntHashSetAttrValue> change)
    {
        var set = Open("2|5");
        // Forgets any write made while loading, so WasWritten speaks for the change alone.
        m_saves.ForgetWrite("Set");

        change(set);

        Assert.False(m_saves.WasWritten("Set"));
        Assert.Equal(0, m_raised);
    }

    [Fact]
    public void Clearing_an_empty_set_writes_and_raises_nothing()
    {
        var set = Open("");
        m_saves.ForgetWrite("Set");
        set.Clear();
        Assert.False(m_saves.WasWritten("Set"));
        Assert.Equal(0, m_raised);
    }

    [Fact]
    public void Real_changes_write_once_each()
    {
        var set = Open("2");

        set.Add(3);
        // 3 is already present, yet the batch counts as one change. With Add, Remove and Clear
        // that makes the four raises expected below.
        set.AddRange([3, 4, 5]);
        set.Remove(2);
        Assert.Equal("3|4|5", m_saves.Text("Set"));
        set.Clear();

        Assert.Equal("", m_saves.Text("Set"));
        Assert.Equal(4, m_raised);
    }
}
