/*
 * Checks the saved single values: how Init loads them, how an assignment writes and raises, and
 * what is refused. A value is built with a key and a default, then tied to the SaveManager by
 * Init, and only after that may it be assigned. The tests look at both sides, the value in memory
 * and the entry in the store behind m_saves. Listeners are mostly a list's Add method, so the list
 * records each raise in order.
 */
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Tests.Foundation;

public class SingleValueTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each theory row, so the store
    /// starts empty each time.
    /// </summary>
    private readonly TestSaves m_saves = new();

    [Fact]
    public void Init_of_a_missing_key_takes_the_default_writes_it_back_and_raises_once()
    {
        var coins = new IntAttrValue("Coins", 500);
        var heard = new List<int>();
        coins.AddListener(heard.Add); // called at once with the value before Init
        // Dropping the call made by AddListener leaves only what Init raises, so a single 500
        // proves one raise.
        heard.Clear();

        coins.Init(m_saves.Manager);

        Assert.Equal(500, coins.Value);
        // The fallback of -1 would come back if the key were missing, so 500 proves that Init
        // wrote the default.
        Assert.Equal(500, m_saves.Store.GetInt("Coins", -1));
        Assert.Equal([500], heard);
    }

    [Fact]
    public void Init_loads_what_is_stored_rather_than_the_default()
    {
        m_saves.Put("LevelNum", 12);
        var level = new IntAttrValue("LevelNum", 1);

        level.Init(m_saves.Manager);

        Assert.Equal(12, level.Value);
    }

    [Theory]
    [InlineData(-5, 1)]
    [InlineData(0, 1)]
    [InlineData(int.MinValue, 1)]
    [InlineData(1, 1)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void A_stored_value_below_the_least_the_game_writes_is_a_damaged_entry_and_the_default_is_used(int stored, int expected)
    {
        m_saves.Put("LevelNum", stored);
        var level = new IntAttrValue("LevelNum", 1) { Minimum = 1 };
        // The sink has to be listening before Init, which is where the damaged entry is reported.
        using var log = new CaptureLogSink();

        level.Init(m_saves.Manager);
        m_saves.Store.Flush();

        Assert.Equal(expected, level.Value);
        Assert.Equal(expected, m_saves.Store.GetInt("LevelNum", -1));
        // For the rows 1 and int.MaxValue the stored value is kept and nothing is logged. For -5
        // the single entry must contain "'LevelNum' holds -5, below 1".
        if (stored == expected) Assert.Empty(log.Entries);
        else Assert.Contains($"'LevelNum' holds {stored}, below 1", Assert.Single(log.Entries).Message);
    }

    [Fact]
    public void Assigning_the_value_it_holds_writes_and_raises_again_while_Refresh_only_raises()
    {
        var coins = new IntAttrValue("Coins", 500);
        coins.Init(m_saves.Manager);
        var heard = new List<int>();
        coins.AddListener(heard.Add);

        // With the key deleted, finding it again after the assignment proves a write, even though
        // the value stays 500.
        m_saves.ForgetWrite("Coins");
        coins.Value = 500;
        Assert.True(m_saves.WasWritten("Coins"));

        m_saves.ForgetWrite("Coins");
        coins.Refresh();
        Assert.False(m_saves.WasWritten("Coins"));

        Assert.Equal([500, 500, 500], heard); // AddListener, the assignment, Refresh
    }

    [Fact]
    public void A_listener_is_called_at_once_and_on_every_assignment_until_it_is_removed()
    {
        var coins = new IntAttrValue("Coins", 7);
        coins.Init(m_saves.Manager);
        var heard = new List<int>();

        coins.AddListener(heard.Add);
        Assert.Equal([7], heard);

        coins.Value = 8;
        // This heard.Add is a new delegate object, yet it removes the earlier one because
        // delegates with the same target and method are equal.
        coins.RemoveListener(heard.Add);
        coins.Value = 9;

        Assert.Equal([7, 8], heard);
    }

    [Fact]
    public void A_missing_listener_is_ignored()
    {
        var sound = new BoolAttrValue("Sound", true);
        // Init raises afterwards, so a null kept among the listeners would show up there.
        sound.AddListener(null);
        sound.Init(m_saves.Manager);
        Assert.True(sound.Value);
    }

    [Theory]
    [InlineData(2, true, 1)]
    [InlineData(-1, true, 1)]
    [InlineData(1, true, 1)]
    [InlineData(0, false, 0)]
    public void Any_stored_int_but_zero_reads_as_true_and_is_written_back_as_one(int stored, bool expected, int rewritten)
    {
        m_saves.Put("Sound", stored);
        // The default is false, so a true result can only come from the stored number. A stored 2
        // reads as true and is then replaced by 1.
        var sound = new BoolAttrValue("Sound", false);

        sound.Init(m_saves.Manager);

        Assert.Equal(expected, sound.Value);
        Assert.Equal(rewritten, m_saves.Store.GetInt("Sound", -1));
    }

    [Fact]
    public void Bool_texts_and_floats_survive_a_restart()
    {
        var night = new BoolAttrValue("Night", false);
        var user = new StringAttrValue("UserId", "");
        var volume = new FloatAttrValue("Volume", 1f);
        night.Init(m_saves.Manager);
        user.Init(m_saves.Manager);
        volume.Init(m_saves.Manager);

        night.Value = true;
        user.Value = "a|b:c";
        volume.Value = 0.25f;

        // New objects over the same store play the part of a restart. Their defaults differ from
        // the values assigned above, so a match must have been loaded.
        var nightAgain = new BoolAttrValue("Night", false);
        var userAgain = new StringAttrValue("UserId", "");
        var volumeAgain = new FloatAttrValue("Volume", 1f);
        nightAgain.Init(m_saves.Manager);
        userAgain.Init(m_saves.Manager);
        volumeAgain.Init(m_saves.Manager);
        Assert.True(nightAgain.Value);
        Assert.Equal("a|b:c", userAgain.Value);
        Assert.Equal(0.25f, volumeAgain.Value);
    }

    [Fact]
    public void A_default_changed_before_Init_is_the_one_used()
    {
        // The initializer runs after the constructor, so 30 has replaced the 0 by the time Init
        // finds no stored entry.
        var interval = new IntAttrValue("rc_interval", 0) { Default = 30 };
        interval.Init(m_saves.Manager);
        Assert.Equal(30, interval.Value);
    }

    [Fact]
    public void Init_again_reloads_writes_back_and_raises_again_with_the_listeners_kept()
    {
        var plays = new IntAttrValue("Plays", 0);
        plays.Init(m_saves.Manager);
        var heard = new List<int>();
        plays.AddListener(heard.Add);
        m_saves.Put("Plays", 4);

        plays.Init(m_saves.Manager);

        Assert.Equal(4, plays.Value);
        // The 0 comes from AddListener and the 4 from the second Init. The first Init raised
        // before the listener was there.
        Assert.Equal([0, 4], heard);
    }

    /// <summary>
    /// Each action builds a value and assigns it without Init. The text beside it is how the error
    /// message must begin: the type, then the key in quotes.
    /// </summary>
    public static TheoryData<string, Action> ChangesBeforeInit => new()
    {
        { "IntAttrValue 'Coins'", () => new IntAttrValue("Coins", 1).Value = 2 },
        { "BoolAttrValue 'Sound'", () => new BoolAttrValue("Sound", true).Value = false },
        { "StringAttrValue 'UserId'", () => new StringAttrValue("UserId", "").Value = "x" },
        { "FloatAttrValue 'Volume'", () => new FloatAttrValue("Volume", 1f).Value = 0f },
        { "DateTimeAttrValue 'FirstOpen'", () => new DateTimeAttrValue("FirstOpen", DateTime.MinValue).Value = DateTime.Now },
    };

    [Theory]
    [MemberData(nameof(ChangesBeforeInit))]
    public void Assigning_before_Init_fails_and_names_the_value(string expectedName, Action assign)
    {
        var error = Assert.Throws<InvalidOperationException>(assign);
        Assert.StartsWith(expectedName, error.Message);
    }

    [Fact]
    public void Before_Init_a_value_reads_as_zero_and_keeps_it_after_a_failed_assignment()
    {
        var coins = new IntAttrValue("Coins", 500);
        Assert.Throws<InvalidOperationException>(() => coins.Value = 3);
        // The default of 500 only comes in with Init, so until then the value reads 0, and the
        // refused 3 leaves no trace.
        Assert.Equal(0, coins.Value);
    }

    [Fact]
    public void Bad_construction_is_refused()
    {
        Assert.Throws<ArgumentException>(() => new IntAttrValue(" ", 0));
        // Assert.Throws wants the exact type, so an ArgumentException would not do for the null
        // default or the null manager.
        Assert.Throws<ArgumentNullException>(() => new StringAttrValue("UserId", null!));
        Assert.Throws<ArgumentNullException>(() => new IntAttrValue("Coins", 0).Init(null!));
    }
}
