/*
 * Covers saved lists of ints and of texts: parsing, escaping, and when a change is written and
 * raised. OpenInts and OpenTexts put raw text in the store and run Init, which loads the list and
 * must come before any change. Most tests then compare the stored text with the list in memory,
 * and the round-trip test opens a second list on what the first one stored.
 */
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Tests.Foundation;

public class ListAttrValueTests
{
    private readonly TestSaves m_saves = new();

    private IntListAttrValue OpenInts(string stored)
    {
        m_saves.Put("Ints", stored);
        var list = new IntListAttrValue("Ints", "");
        list.Init(m_saves.Manager);
        return list;
    }

    private StringListAttrValue OpenTexts(string stored)
    {
        m_saves.Put("Texts", stored);
        var list = new StringListAttrValue("Texts", "");
        list.Init(m_saves.Manager);
        return list;
    }

    /// <summary>
    /// An unreadable item becomes 0 and keeps its place, while an empty or blank one is dropped.
    /// Spaces and a plus sign are accepted on loading but are gone from the text written back.
    /// </summary>
    [Theory]
    [InlineData("1|x|3", new[] { 1, 0, 3 }, "1|0|3")]
    [InlineData("1||3", new[] { 1, 3 }, "1|3")]
    [InlineData("1| |3", new[] { 1, 3 }, "1|3")]
    [InlineData(" -4 |+5", new[] { -4, 5 }, "-4|5")]
    [InlineData("", new int[0], "")]
    public void An_int_list_loads_and_writes_back_its_normal_text(string stored, int[] expected, string rewritten)
    {
        var list = OpenInts(stored);
        Assert.Equal(expected, list.Value);
        Assert.Equal(rewritten, m_saves.Text("Ints"));
    }

    [Fact]
    public void A_missing_key_loads_the_default_text()
    {
        // Nothing is put under the key, so Init falls back on the default text. The handler is
        // attached before Init in order to hear the load.
        var list = new IntListAttrValue("Ints", "4|5");
        var heard = new List<List<int>>();
        list.onChanged += heard.Add;

        list.Init(m_saves.Manager);

        Assert.Equal([4, 5], list.Value);
        Assert.Equal("4|5", m_saves.Text("Ints"));
        Assert.Same(list.Value, Assert.Single(heard));
    }

    /// <summary>
    /// These texts would break a plain join. For example, one ending in a backslash would, if
    /// stored unescaped, turn the separator before "next" into part of the text and merge the two
    /// items.
    /// </summary>
    [Theory]
    [InlineData("a|b")]
    [InlineData("a:b")]
    [InlineData(@"C:\games\|saves\")]
    [InlineData(@"\|")]
    [InlineData(" spaced ")]
    public void A_text_holding_separators_or_backslashes_comes_back_whole(string text)
    {
        var list = OpenTexts("");
        list.Add(text);
        list.Add("next");

        var restarted = OpenTexts(m_saves.Text("Texts"));

        Assert.Equal([text, "next"], restarted.Value);
    }

    /// <summary>
    /// The colon is escaped as well as the bar, and a backslash is doubled so that it can be told
    /// from an escape.
    /// </summary>
    [Theory]
    [InlineData("a|b", @"a\|b")]
    [InlineData(@"C:\x", @"C\:\\x")]
    public void Separators_and_backslashes_are_stored_behind_a_backslash(string text, string stored)
    {
        OpenTexts("").Add(text);
        Assert.Equal(stored, m_saves.Text("Texts"));
    }

    [Fact]
    public void A_lone_backslash_at_the_end_of_an_item_is_kept()
    {
        // The first backslash makes the bar part of the text, so this is one item. The last has
        // nothing after it to escape and stands for itself.
        var list = OpenTexts(@"end\|x\");
        Assert.Equal([@"end|x\"], list.Value);
    }

    [Fact]
    public void Texts_without_separators_are_stored_as_they_are()
    {
        var list = OpenTexts("");
        list.Add("alpha");
        list.Add("beta gamma");
        Assert.Equal("alpha|beta gamma", m_saves.Text("Texts"));
    }

    [Fact]
    public void A_text_list_drops_blank_items_but_keeps_spaces_around_others()
    {
        // The blank middle item and the empty one after the last bar are dropped, but "b " keeps
        // its trailing space.
        var list = OpenTexts("a| |b |");
        Assert.Equal(["a", "b "], list.Value);
        Assert.Equal("a|b ", m_saves.Text("Texts"));
    }

    [Fact]
    public void Every_change_writes_and_raises_even_when_it_changes_nothing()
    {
        var list = OpenInts("1|2");
        int raised = 0;
        list.onChanged += _ => raised++;

        list.Remove(9);
        Assert.Equal("1|2", m_saves.Text("Ints"));
        m_saves.ForgetWrite("Ints");
        list.Clear();
        // Forgets the first Clear's write, so the check below concerns only the second Clear, made
        // on a list that is already empty. The three raises are the Remove of an absent value and
        // both Clears.
        m_saves.ForgetWrite("Ints");
        list.Clear();

        Assert.True(m_saves.WasWritten("Ints"));
        Assert.Equal(3, raised);
    }

    [Fact]
    public void List_operations_keep_order_and_write_the_result()
    {
        // Remove takes out only the first 3. RemoveDuplicate keeps the first of each value, so
        // 1|3|2|1 becomes 1|3|2, and AddRange may bring a repeat back.
        var list = OpenInts("3|1|3|2|1");

        list.Remove(3);
        Assert.Equal("1|3|2|1", m_saves.Text("Ints"));
        list.RemoveDuplicate();
        Assert.Equal("1|3|2", m_saves.Text("Ints"));
        list.AddRange([7, 1]);
        Assert.Equal("1|3|2|7|1", m_saves.Text("Ints"));
        Assert.True(list.Contains(7));
    }

    /// <summary>
    /// AddUnique is the exception to the rule that a change without effect still writes: it stops
    /// early when the value is present.
    /// </summary>
    [Fact]
    public void AddUnique_of_a_present_value_writes_and_raises_nothing()
    {
        var list = OpenInts("1|2");
        int raised = 0;
        list.onChanged += _ => raised++;
        m_saves.ForgetWrite("Ints");

        list.AddUnique(2);
        Assert.False(m_saves.WasWritten("Ints"));
        Assert.Equal(0, raised);

        list.AddUnique(5);
        Assert.Equal("1|2|5", m_saves.Text("Ints"));
        Assert.Equal(1, raised);
    }

    [Fact]
    public void Assigning_the_list_raises_without_writing_and_the_next_write_stores_it()
    {
        var list = OpenTexts("a");
        var heard = new List<List<string>>();
        list.onChanged += heard.Add;
        List<string> replacement = ["x", "y"];

        // The list is taken by reference, not copied, so the handler receives this very object and
        // later edits to it go into the next save.
        list.Value = replacement;
        Assert.Equal("a", m_saves.Text("Texts"));
        Assert.Same(replacement, Assert.Single(heard));

        list.Value.Add("z"); // a direct change waits for the next write
        list.Save();
        Assert.Equal("x|y|z", m_saves.Text("Texts"));
    }

    [Fact]
    public void Init_again_gives_a_new_list_and_raises()
    {
        var list = OpenInts("1");
        // Init replaces the list object, so a reference taken earlier no longer follows the value.
        var old = list.Value;
        int raised = 0;
        list.onChanged += _ => raised++;

        list.Init(m_saves.Manager);

        Assert.NotSame(old, list.Value);
        Assert.Equal([1], list.Value);
        Assert.Equal(1, raised);
    }

    [Fact]
    public void Before_Init_the_list_is_empty_and_a_change_fails_without_changing_it()
    {
        // The default text is not parsed until Init, so the list is empty here. Add throws before
        // it touches the list, which keeps memory and store from drifting apart.
        var list = new IntListAttrValue("Ints", "1|2");
        Assert.Empty(list.Value);
        Assert.Throws<InvalidOperationException>(() => list.Add(1));
        Assert.Empty(list.Value);
    }
}
