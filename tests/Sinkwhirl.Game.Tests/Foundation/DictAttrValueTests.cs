/*
 * Tests the dictionary attributes that save a map as text, with "|" between items and ":" between
 * key and value. A typical test constructs one with a save key and a default text, calls Init to
 * load it from TestSaves, changes it, and compares the stored text and the events raised.
 * Listeners that record the stored text at the moment of an event reveal whether raising or
 * writing comes first. Init has to precede changes, because a change before it throws.
 */
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Tests.Foundation;

public class DictAttrValueTests
{
    private readonly TestSaves m_saves = new();
    private readonly List<string> m_events = [];

    /// <summary>
    /// The listeners are attached after Init, and each entry holds the text stored when the event
    /// fired, not the text that the change leads to.
    /// </summary>
    private IntDictAttrValue OpenInts(string stored)
    {
        m_saves.Put("Map", stored);
        var map = new IntDictAttrValue("Map", "");
        map.Init(m_saves.Manager);
        map.onValueChanged += key => m_events.Add($"value {key} -> {m_saves.Text("Map")}");
        map.onDictChanged += () => m_events.Add($"dict -> {m_saves.Text("Map")}");
        return map;
    }

    /// <summary>
    /// An item needs exactly one colon with an integer on each side. So "3", "4:x" and "5:6:7" are
    /// dropped, while " 8 : 9" is trimmed and kept as 8:9.
    /// </summary>
    [Theory]
    [InlineData("1:2|3|4:x|5:6:7| 8 : 9", "1:2|8:9")]
    [InlineData("1:2|1:5|3:4", "1:2|3:4")] // a repeated key keeps its first item
    [InlineData(":|:1|2:", "")]
    [InlineData("", "")]
    public void An_int_map_drops_damaged_items_on_loading_and_writes_back_the_rest(string stored, string rewritten)
    {
        OpenInts(stored);
        Assert.Equal(rewritten, m_saves.Text("Map"));
    }

    [Fact]
    public void Loading_raises_nothing()
    {
        var map = new IntDictAttrValue("Map", "1:2");
        // Attached before Init, unlike in OpenInts; listeners added later could not notice an
        // event raised by loading.
        map.onDictChanged += () => m_events.Add("dict");
        map.onValueChanged += key => m_events.Add($"value {key}");
        map.Init(m_saves.Manager);
        Assert.Empty(m_events);
        Assert.Equal(2, map.Get(1, 0));
    }

    [Fact]
    public void Each_change_raises_its_event_before_it_writes()
    {
        var map = OpenInts("1:2");

        map.Set(1, 5);
        map.Add(3, 4);
        map.AddValueByKey(3, 10);
        map.AddOneByKey(7);
        map.Remove(1);
        map.Remove(42);
        map.Clear();

        // Each entry shows the text left by the step before: adding 10 to key 3 still logs 3:4,
        // and 3:14 appears only at the next event. Key 7 was absent and starts at 1. Removing the
        // absent key 42 raises as well, which is why the last two entries are equal, the second
        // coming from Clear.
        Assert.Equal(
        [
            "value 1 -> 1:2", "value 3 -> 1:5", "value 3 -> 1:5|3:4", "value 7 -> 1:5|3:14",
            "dict -> 1:5|3:14|7:1", "dict -> 3:14|7:1", "dict -> 3:14|7:1",
        ], m_events);
        Assert.Equal("", m_saves.Text("Map"));
    }

    [Fact]
    public void Removing_an_absent_key_still_raises_and_rewrites()
    {
        var map = OpenInts("1:2");
        m_saves.ForgetWrite("Map");

        map.Remove(9);

        Assert.Single(m_events);
        Assert.Equal("1:2", m_saves.Text("Map"));
    }

    [Fact]
    public void Adding_a_present_key_fails_with_no_event_and_no_write()
    {
        var map = OpenInts("1:2");
        // Init has already written the map, so that write is forgotten first; otherwise WasWritten
        // would be true whatever Add does.
        m_saves.ForgetWrite("Map");

        var error = Assert.Throws<ArgumentException>(() => map.Add(1, 9));

        Assert.Contains("IntDictAttrValue 'Map'", error.Message);
        Assert.Empty(m_events);
        Assert.False(m_saves.WasWritten("Map"));
        Assert.Equal(2, map.Get(1, 0));
    }

    [Fact]
    public void Reading_operations_see_the_current_map()
    {
        var map = OpenInts("1:2|3:4");
        Assert.Equal([1, 3], map.GetKeys());
        Assert.Equal([2, 4], map.GetValues());
        Assert.Equal(-1, map.Get(5, -1));
        Assert.True(map.Contains(3));
        Assert.False(map.IsEmpty());
    }

    [Fact]
    public void A_text_to_bool_map_is_true_only_for_a_stored_one()
    {
        m_saves.Put("Flags", "a: 1 |b:true| c :0");
        var flags = new StringBoolDictAttrValue("Flags", "");

        flags.Init(m_saves.Manager);

        Assert.Equal(["a", "b", "c"], flags.GetKeys());
        // Only "1" loads as true. The word "true" becomes false and is written back as 0.
        Assert.Equal([true, false, false], flags.GetValues());
        Assert.Equal("a:1|b:0|c:0", m_saves.Text("Flags"));
    }

    [Fact]
    public void Toggle_flips_what_Get_gives_and_tells_the_listeners()
    {
        var flags = new StringBoolDictAttrValue("Flags", "");
        flags.Init(m_saves.Manager);
        int calls = 0;
        void Listener() => calls++;
        flags.AddListener(Listener);
        // AddListener calls the listener once at once. Two toggles then bring the count to 3, and
        // the third comes after removal and is not counted.
        Assert.Equal(1, calls);

        flags.Toggle("music", true);
        flags.Toggle("music", true);
        flags.RemoveListener(Listener);
        flags.Toggle("music", true);

        // The absent flag starts from the given default, so three toggles run true to false, to
        // true, to false.
        Assert.False(flags.Get("music", true));
        Assert.Equal(3, calls);
        Assert.Equal("music:0", m_saves.Text("Flags"));
    }

    [Fact]
    public void A_text_to_int_map_raises_its_one_event_for_every_change()
    {
        var counts = new StringIntDictAttrValue("Counts", " win : 2 |lose:x");
        counts.Init(m_saves.Manager);
        int calls = 0;
        counts.AddListener(() => calls++);

        counts.AddOneByKey("win");
        counts.Add("draw", 1);
        counts.Remove("lose");

        // One call comes from AddListener and three from the changes. The damaged "lose" item was
        // dropped on loading, so its removal hits an absent key and still raises.
        Assert.Equal(4, calls);
        Assert.Equal("win:3|draw:1", m_saves.Text("Counts"));
    }

    [Fact]
    public void Int_and_long_keys_are_read_trimmed_and_text_values_are_trimmed()
    {
        var names = new IntStringDictAttrValue("Names", " 1 : one | x:two|2: two ");
        // 9000000000 is above int.MaxValue (2147483647), so these keys need the long variants.
        var bigNames = new LongStringDictAttrValue("BigNames", "9000000000: far ");
        var scores = new LongDictAttrValue("Scores", "9000000000:3|9000000000:4|1:y");
        names.Init(m_saves.Manager);
        bigNames.Init(m_saves.Manager);
        scores.Init(m_saves.Manager);

        Assert.Equal("1:one|2:two", m_saves.Text("Names"));
        Assert.Equal("far", bigNames.Get(9_000_000_000, ""));
        Assert.Equal("9000000000:3", m_saves.Text("Scores"));
    }

    /// <summary>
    /// The rows place separators, backslashes and an empty value in the pairs, including a key that
    /// ends in a backslash just before the separator.
    /// </summary>
    public static TheoryData<string, string> Texts => new()
    {
        { "a|b", "c:d" },
        { @"C:\", @"\\share\x|y" },
        { "key", ":" },
        { "plain", "" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Keys_and_values_holding_separators_come_back_whole(string key, string value)
    {
        var map = new StringStringDictAttrValue("Texts", "");
        map.Init(m_saves.Manager);
        map.Set(key, value);
        // A second pair shows that the first one neither swallows its neighbour nor splits into
        // further items.
        map.Set("other", "thing");

        var restarted = new StringStringDictAttrValue("Texts", "");
        restarted.Init(m_saves.Manager);

        Assert.Equal([key, "other"], restarted.GetKeys());
        Assert.Equal([value, "thing"], restarted.GetValues());
    }

    [Fact]
    public void Texts_without_separators_are_stored_as_they_are()
    {
        var map = new StringStringDictAttrValue("Texts", "");
        map.Init(m_saves.Manager);
        map.Set("name", "Ada Lovelace");
        Assert.Equal("name:Ada Lovelace", m_saves.Text("Texts"));
    }

    [Fact]
    public void Before_Init_a_change_fails_and_leaves_the_map_empty()
    {
        var map = new StringIntDictAttrValue("Counts", "a:1");
        Assert.Throws<InvalidOperationException>(() => map.Set("a", 2));
        // The default text "a:1" is not in the map yet either, since only Init loads it.
        Assert.True(map.IsEmpty());
    }
}
