/*
 * Checks the starting language, fallback, formatting and change notices against a small table in
 * two languages. xUnit makes a new instance for each test, so the constructor loads the table into
 * a fresh world's service and Dispose closes that world. LocalizedString is never handed the
 * service, yet it follows the language set there.
 */
using Sinkwhirl.Engine.Localization;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Tests.Support;

namespace Sinkwhirl.Engine.Tests.Localization;

public sealed class LocalizationTests : IDisposable
{
    private readonly HeadlessWorld m_world = new();

    public LocalizationTests() => Service.Use(Table());

    public void Dispose() => m_world.Dispose();

    private LocalizationService Service => m_world.Runtime.Localization;

    /// <summary>
    /// Order matters: "en" comes first, so it is both the starting language and the fallback for
    /// keys that "fr" lacks. The unclosed brace in "broken" is deliberate, to make formatting fail.
    /// </summary>
    internal static LocalizationTable Table() => new(
    [
        new("en", new Dictionary<string, string> { ["title"] = "Level {0}", ["only_en"] = "Hello", ["broken"] = "Level {1" }),
        new("fr", new Dictionary<string, string> { ["title"] = "Niveau {0}" }),
    ]);

    [Fact]
    public void A_run_starts_in_the_first_language_and_keys_it_lacks_read_as_in_the_first()
    {
        Assert.Equal("en", Service.CurrentLanguage);
        Assert.Equal("Level 3", Service.Format("title", [3]));
        Service.CurrentLanguage = "fr";
        Assert.Equal("Niveau 3", Service.Format("title", [3]));
        Assert.Equal("Hello", Service.Get("only_en"));
    }

    [Fact]
    public void A_missing_key_or_a_bad_pattern_shows_as_written_and_is_reported_once()
    {
        using var log = new CaptureLogSink();
        Assert.Equal("nowhere", Service.Get("nowhere"));
        Assert.Equal("nowhere", Service.Get("nowhere"));
        Assert.Equal("Level {1", Service.Format("broken", [2]));
        // One warning for "nowhere", though it was asked for twice, and one for the broken
        // pattern.
        Assert.Equal(2, log.Entries.Count(e => e.Level == LogLevel.Warning));
        Assert.Throws<ArgumentException>(() => Service.CurrentLanguage = "xx");
    }

    [Fact]
    public void A_localized_string_tells_its_listeners_at_once_and_after_every_change()
    {
        var title = new LocalizedString("title") { Arguments = [7] };
        var heard = new List<string>();
        Action<string> listener = heard.Add;
        title.AddListener(listener);
        Service.CurrentLanguage = "fr";
        title.Arguments = [8];
        // Setting Arguments and refreshing give one notice between them, "Niveau 8". The listener
        // is gone before the switch back to English, so no fourth entry follows.
        title.RefreshString();
        title.RemoveListener(listener);
        Service.CurrentLanguage = "en";

        Assert.Equal(["Level 7", "Niveau 7", "Niveau 8"], heard);
    }
}
