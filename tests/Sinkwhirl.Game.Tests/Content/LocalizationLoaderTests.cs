/*
 * Checks the shipped localization.json for a few keys in each language and the messages for a
 * malformed one. Parse takes the text alone, and field paths join the language and the key with
 * dots, as in languages.en.a.
 */
using Sinkwhirl.Content.Data;

namespace Sinkwhirl.Game.Tests.Content;

public class LocalizationLoaderTests
{
    private static string Json(string text) => text.Replace('\'', '"');

    [Fact]
    public void The_shipped_texts_start_in_english_and_mark_exactly_the_right_to_left_languages()
    {
        var table = LocalizationLoader.Load(LevelDatabaseLoader.ShippedDirectory);
        Assert.Equal("en", table.DefaultLanguage);
        foreach (var language in table.Languages)
        {
            Assert.True(table.TryGet(language, "level_title", out var title) && title.Contains("{0}"), $"{language} has a level title with the number");
            Assert.True(table.TryGet(language, "is_rtl_language", out var flag));
            // The flag is the text "1" or "0", not a boolean. Adding another right-to-left
            // language to the file means adding its code to this pattern too.
            Assert.Equal(language is "ar" or "he" ? "1" : "0", flag);
        }
    }

    /// <summary>
    /// The last row has an unknown field and also lacks languages; the unknown field is what gets
    /// reported.
    /// </summary>
    [Theory]
    [InlineData("{'languages':{}}", "localization.json: languages must hold at least one language")]
    [InlineData("{'languages':{'en':{'a':1}}}", "localization.json: languages.en.a must be a string, not a number")]
    [InlineData("{'languages':{'en':[]}}", "localization.json: languages.en must be an object, not an array of 0")]
    [InlineData("{'texts':{}}", "localization.json: texts is not a known field (expected one of languages)")]
    public void A_bad_file_is_refused_naming_the_field(string json, string message)
    {
        var error = Assert.Throws<DataFileException>(() => LocalizationLoader.Parse(Json(json)));
        Assert.Equal(message, error.Message);
    }
}
