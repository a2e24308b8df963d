/*
 * Tests the attributes keyed by an enumeration: one maps a key to a count, the other to a set of
 * integers. Keys are stored as their integer values, and a set is written as one item per value,
 * such as 0:1|0:2. OpenSets loads a set map from a given text and then records its events, while
 * the count tests build their attribute directly. The checks compare stored text, recorded events
 * and whether a write took place.
 */
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Tests.Foundation;

public class EnumDictAttrValueTests
{
    /// <summary>
    /// The gap before 7 separates a key's value from its position: Radar must be stored as 7, not
    /// 2.
    /// </summary>
    public enum Booster { Magnet, Clock, Radar = 7 }

    public enum Tiny : byte { Zero, One }

    private readonly TestSaves m_saves = new();
    private readonly List<string> m_events = [];

    private EnumHashSetDictAttrValue<Booster> OpenSets(string stored)
    {
        m_saves.Put("Sets", stored);
        var sets = new EnumHashSetDictAttrValue<Booster>("Sets", "");
        sets.Init(m_saves.Manager);
        sets.onValueChanged += key => m_events.Add($"value {key}");
        sets.onDictChanged += () => m_events.Add("dict");
        return sets;
    }

    [Theory]
    [InlineData("0:2|7:3|0:2|12:1", "0:2|7:3|12:1")] // any integer is a key, named or not
    [InlineData("0:x|y:1|0:1:2|0|1:4", "1:4")]
    public void An_enum_to_int_map_loads_any_integer_key_and_skips_the_rest(string stored, string rewritten)
    {
        m_saves.Put("Counts", stored);
        var counts = new EnumIntDictAttrValue<Booster>("Counts", "");
        counts.Init(m_saves.Manager);
        Assert.Equal(rewritten, m_saves.Text("Counts"));
    }

    [Fact]
    public void A_key_that_does_not_fit_the_enumeration_is_skipped()
    {
        // A byte holds 0 to 255, so 300 and -1 do not fit. An unchecked cast would turn them into
        // 44 and 255 instead of skipping them.
        var counts = new EnumIntDictAttrValue<Tiny>("Tiny", "1:5|300:6|-1:7");
        counts.Init(m_saves.Manager);
        Assert.Equal([Tiny.One], counts.GetKeys());
        Assert.Equal("1:5", m_saves.Text("Tiny"));
    }

    [Fact]
    public void An_enum_to_int_map_counts_by_key()
    {
        var counts = new EnumIntDictAttrValue<Booster>("Counts", "");
        counts.Init(m_saves.Manager);
        counts.onValueChanged += key => m_events.Add($"value {key}");

        counts.AddOneByKey(Booster.Radar);
        counts.AddValueByKey(Booster.Radar, 4);

        // An absent key counts from zero: 0 + 1 + 4 = 5.
        Assert.Equal(5, counts.Get(Booster.Radar, 0));
        Assert.Equal(["value Radar", "value Radar"], m_events);
        Assert.Equal("7:5", m_saves.Text("Counts"));
    }

    [Fact]
    public void A_key_whose_set_empties_is_gone_and_the_text_with_it()
    {
        var sets = OpenSets("");
        sets.Add(Booster.Magnet, 1);
        sets.Add(Booster.Magnet, 2);
        // An empty range still creates the key in memory, but a key without values has no item in
        // the text, so it is lost on reloading, as the last assertion shows.
        sets.AddRange(Booster.Clock, []);
        Assert.True(sets.ContainsKey(Booster.Clock));
        Assert.Equal("0:1|0:2", m_saves.Text("Sets"));

        sets.RemoveValue(Booster.Magnet, 1);
        sets.RemoveValue(Booster.Magnet, 2);

        Assert.False(sets.ContainsKey(Booster.Magnet));
        Assert.Equal("", m_saves.Text("Sets"));
        Assert.False(OpenSets(m_saves.Text("Sets")).ContainsKey(Booster.Clock));
    }

    [Fact]
    public void Set_changes_raise_and_write_only_when_they_change_something()
    {
        var sets = OpenSets("0:1|7:3");
        m_saves.ForgetWrite("Sets");

        // Four calls with nothing to do: a value and a range already present, then a value and a
        // key that are absent. Unlike the int map, this one stays silent when an absent key is
        // removed.
        Assert.False(sets.Add(Booster.Magnet, 1));
        sets.AddRange(Booster.Radar, [3]);
        sets.RemoveValue(Booster.Clock, 1);
        sets.RemoveKey(Booster.Clock);
        Assert.Empty(m_events);
        Assert.False(m_saves.WasWritten("Sets"));

        Assert.True(sets.Add(Booster.Clock, 5));
        sets.AddRange(Booster.Radar, [3, 4]);
        sets.RemoveKey(Booster.Magnet);
        // Keys appear here in the order they were added, not by number, so Clock (1) follows Radar
        // (7).
        Assert.Equal("7:3|7:4|1:5", m_saves.Text("Sets"));
        sets.Clear();
        sets.Clear();

        // The range gives a single event although only 4 was new. The two "dict" entries come from
        // RemoveKey and the first Clear; the second Clear finds an empty map.
        Assert.Equal(["value Clock", "value Radar", "dict", "dict"], m_events);
        Assert.Equal("", m_saves.Text("Sets"));
    }

    [Fact]
    public void Queries_read_the_sets_and_Get_hands_out_a_copy()
    {
        var sets = OpenSets("0:1|0:2|7:x|7:y");
        Assert.True(sets.Contains(Booster.Magnet, 2));
        Assert.False(sets.Contains(Booster.Radar, 2));
        Assert.Equal(2, sets.Count(Booster.Magnet));
        Assert.Equal(0, sets.Count(Booster.Radar));
        Assert.True(sets.HasAnyValue());
        Assert.False(sets.HasAnyValue(Booster.Clock));

        // Changing the returned set must not reach the attribute, and an absent key gives an empty
        // set, not null.
        sets.Get(Booster.Magnet).Add(9);
        Assert.Empty(sets.Get(Booster.Clock));
        Assert.False(sets.Contains(Booster.Magnet, 9));
    }

    [Fact]
    public void Refreshing_raises_without_writing()
    {
        var sets = OpenSets("0:1");
        m_saves.ForgetWrite("Sets");

        sets.Refresh(Booster.Magnet);
        sets.RefreshAll();

        Assert.Equal(["value Magnet", "dict"], m_events);
        Assert.False(m_saves.WasWritten("Sets"));
    }
}
