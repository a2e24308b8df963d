/*
 * Guards the formats that already exist on disk. For levels and props, the same JSON is read
 * twice, once by the loader and once as a plain JsonDocument, and the AssertReadAsWritten and
 * AssertPlacedAsWritten helpers compare the two field by field, including what a missing key must
 * become. For saves, a stored file is written to a temporary folder, a game is booted on it, and
 * the file is then reopened to see what survived. The folder belongs to one test and is removed by
 * Dispose.
 */
using System.Numerics;
using System.Text.Json;
using Sinkwhirl.Content;
using Sinkwhirl.Content.Data;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;

namespace Sinkwhirl.Game.Tests.Content;

/// <summary>The files a player already has, the shipped levels and catalogue and an existing save, read as written.</summary>
public sealed class StoredFilesTests : IDisposable
{
    // A save as the game wrote it, with a player's progress: level 7, 1240 coins, two keys, music off.
    private const string ExistingSave = """
        {
          "format": 1,
          "ints": {
            "Sinkwhirl_Coins": 1240,
            "Sinkwhirl_CurrentMessageIndex": 3,
            "Sinkwhirl_CurrentNotifyIndex": 2,
            "Sinkwhirl_InterWatchCount": 4,
            "Sinkwhirl_IsFirstOpen": 0,
            "Sinkwhirl_IsFirstShowInter": 0,
            "Sinkwhirl_IsFirstSpashOpen": 0,
            "Sinkwhirl_IsFirstTriggerInter": 0,
            "Sinkwhirl_IsNeedTutorials": 0,
            "Sinkwhirl_Keys": 2,
            "Sinkwhirl_LevelFailNew": 1,
            "Sinkwhirl_LevelFirstShowRevive": 0,
            "Sinkwhirl_LevelNum": 7,
            "Sinkwhirl_LevelPlayNew": 9,
            "Sinkwhirl_MusicEnable": 0,
            "Sinkwhirl_NightModeEnable": 0,
            "Sinkwhirl_OpenAppCount": 5,
            "Sinkwhirl_OpenDayCount": 2,
            "Sinkwhirl_PlayCount": 9,
            "Sinkwhirl_RewardWatchCount": 1,
            "Sinkwhirl_ShowInterstitialSuccCount": 4,
            "Sinkwhirl_ShowResultSuccCount": 6,
            "Sinkwhirl_ShowRewardAdSuccCount": 1,
            "Sinkwhirl_SolarHasUpdateConversionValue": 1,
            "Sinkwhirl_SoundEnable": 1,
            "Sinkwhirl_VibratorEnable": 1,
            "rc_ecpm_percentage": 100,
            "rc_show_ad": 1
          },
          "floats": {},
          "strings": {
            "Sinkwhirl_FirstOpenDate": "2027-01-02T09:15:16.623\u002B00:00",
            "Sinkwhirl_LastOpenDay": "2027-01-04T00:00:00.000\u002B00:00",
            "Sinkwhirl_LastRegressionDay": "2027-01-04T21:40:02.125\u002B00:00",
            "Sinkwhirl_UserId": "1d6c21a59b504723b116cd2fc56b1210"
          }
        }
        """;

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test gets its own folder
    /// and no save leaks into another.
    /// </summary>
    private readonly string m_folder = Directory.CreateTempSubdirectory("sinkwhirl-stored-").FullName;

    /// <summary>
    /// Runs after each test, passed or failed. It is recursive because the save test leaves its
    /// file in the folder.
    /// </summary>
    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public void Every_key_of_the_shipped_level_file_lands_in_its_level()
    {
        LevelDatabase database = LevelDatabaseLoader.Load(LevelDatabaseLoader.ShippedDirectory, new PropTemplateRegistry());
        using JsonDocument file = JsonDocument.Parse(File.ReadAllText(Path.Combine(LevelDatabaseLoader.ShippedDirectory, LevelDatabaseLoader.LevelsFileName)));
        // Read straight from the file, independently of the loader, so a key the loader ignores or
        // misreads shows up as a difference.
        JsonElement[] levels = [.. file.RootElement.GetProperty("levels").EnumerateArray()];

        // Comparing the counts first catches dropped or added levels, and keeps the loop from
        // indexing past the end of the database's list.
        Assert.Equal(levels.Length, database.Levels.Count);
        for (int i = 0; i < levels.Length; i++) AssertReadAsWritten(levels[i], database.Levels[i]);
    }

    [Fact]
    public void Every_key_of_the_shipped_catalogue_lands_in_its_prop()
    {
        var templates = new PropTemplateRegistry();
        // The registry is kept in a variable because the loop below resolves template names in it
        // and expects the same instances that the props hold.
        LevelDatabase database = LevelDatabaseLoader.Load(LevelDatabaseLoader.ShippedDirectory, templates);
        using JsonDocument file = JsonDocument.Parse(File.ReadAllText(Path.Combine(LevelDatabaseLoader.ShippedDirectory, LevelDatabaseLoader.PropsFileName)));
        JsonElement[] props = [.. file.RootElement.GetProperty("props").EnumerateArray()];

        Assert.Equal(props.Length, database.Props.Count);
        for (int i = 0; i < props.Length; i++)
        {
            Prop prop = database.Props[i];
            Assert.Equal(props[i].GetProperty("uniqueID").GetString(), prop.UniqueID);
            // A prop without a themeName must come out with an empty string, the default of Text.
            Assert.Equal(Text(props[i], "themeName"), prop.ThemeName);
            Assert.Same(templates.Resolve(props[i].GetProperty("template").GetString()!), prop.Prefab);
            Assert.Equal(props[i].GetProperty("cost").GetInt32(), prop.Cost);
        }
    }

    [Fact]
    public void The_optional_keys_of_a_level_file_land_in_their_levels()
    {
        const string catalogue = """{"props":[{"uniqueID":"crate","template":"Crate","cost":2},{"uniqueID":"cone","template":"Cone","cost":1}]}""";
        // The first level sets every optional key to something other than its default, such as 3
        // bombs where a missing key gives 0. The bonus level leaves them all out, so the same
        // helper checks the defaults as well.
        const string levelsFile = """
            {"levels":[{"themeName":"ice","timer":42.5,"bombNumber":3,"levelDifficulty":"Super","gameMode":"Ice",
                        "goalsUniqueIDs":["crate","cone"],"goalMechanicTypes":["Hidden","Bonus"],
                        "placements":[{"propUniqueID":"crate","position":[1,0,2],"rotation":[0,90,0]}],
                        "specialPlacements":[{"propUniqueID":"cone","position":[0,0,5],"rotation":[0,0,30],"scaleSize":[2,3,4]}]}],
             "bonusLevels":[{"timer":20,"goalsUniqueIDs":["cone"],"placements":[{"propUniqueID":"cone","position":[0,0,0]}]}],
             "themes":["ice","park"]}
            """;
        LevelDatabase database = LevelDatabaseLoader.Parse(levelsFile, catalogue, new PropTemplateRegistry());

        using JsonDocument file = JsonDocument.Parse(levelsFile);
        AssertReadAsWritten(file.RootElement.GetProperty("levels")[0], database.Levels[0]);
        // Assert.Single returns the element after checking that there is exactly one, so a lost or
        // doubled bonus level fails here.
        AssertReadAsWritten(file.RootElement.GetProperty("bonusLevels")[0], Assert.Single(database.BonusLevels));
        Assert.Equal(["ice", "park"], database.Themes);
    }

    [Fact]
    public void An_existing_save_plays_on_where_it_left_off_and_keeps_its_keys()
    {
        string path = Path.Combine(m_folder, FileKeyValueStore.DefaultFileName);
        // The save has to be on disk before the store is opened on this path, or the game would
        // start without the player's progress.
        File.WriteAllText(path, ExistingSave);

        // The block ends the game before the file is opened again, so the second store reads what
        // the finished game left behind.
        using (var game = new BootedGame(new FileKeyValueStore(path)))
        {
            game.StartPlay(maxFrames: 900);
            Assert.Equal(7, SinkwhirlAsset.LevelNum);
            // The saved number goes to GetLevel unchanged, and the level in play must be that same
            // object, not just an equal one.
            Assert.Same(SinkwhirlAsset.Instance!.levelDatabase.GetLevel(7), SinkwhirlAsset.Instance.LevelData);
            Assert.Equal(1240, SinkwhirlAsset.Coins.Value);
            Assert.Equal(2, SinkwhirlAsset.Keys.Value);
            // The save holds switches as integers, and the 0 under Sinkwhirl_MusicEnable has to
            // read as false.
            Assert.False(SGame.User.MusicEnable.Value);
            // The stored id must be kept. A newly generated one would make a returning player look
            // like a new one.
            Assert.Equal("1d6c21a59b504723b116cd2fc56b1210", SGame.User.UserId.Value);
        }

        var reopened = new FileKeyValueStore(path);
        Assert.Null(reopened.SetAsidePath);
        using JsonDocument before = JsonDocument.Parse(ExistingSave);
        // Only the presence of each key is checked, because playing can change values such as
        // counters. Values that must survive are compared one by one further down. The floats
        // section is empty, so it needs no loop.
        foreach (JsonProperty entry in before.RootElement.GetProperty("ints").EnumerateObject())
            Assert.True(reopened.HasKey(entry.Name), $"the save lost {entry.Name}");
        foreach (JsonProperty entry in before.RootElement.GetProperty("strings").EnumerateObject())
            Assert.True(reopened.HasKey(entry.Name), $"the save lost {entry.Name}");
        Assert.Equal(1240, reopened.GetInt("Sinkwhirl_Coins"));
        Assert.Equal(7, reopened.GetInt("Sinkwhirl_LevelNum"));
        Assert.Equal("2027-01-02T09:15:16.623+00:00", reopened.GetString("Sinkwhirl_FirstOpenDate"));
    }

    /// <summary>
    /// Compares one level with its JSON. Required keys are fetched with GetProperty, which throws
    /// if they are absent, and optional ones with TryGetProperty or Text, so each default is
    /// spelled out here.
    /// </summary>
    private static void AssertReadAsWritten(JsonElement written, Level level)
    {
        Assert.Equal(Text(written, "themeName"), level.ThemeName);
        Assert.Equal(written.GetProperty("timer").GetSingle(), level.Timer);
        Assert.Equal(written.TryGetProperty("bombNumber", out var bombs) ? bombs.GetInt32() : 0, level.BombNumber);
        // A missing difficulty means Normal. Enum.Parse is case-sensitive and throws on an unknown
        // name, so a misspelt value in the file fails the test too.
        Assert.Equal(Enum.Parse<LevelDifficulty>(Text(written, "levelDifficulty", "Normal")), level.LevelDifficulty);
        Assert.Equal(Enum.Parse<GameModeType>(Text(written, "gameMode", "Normal")), level.GameMode);
        Assert.Equal(written.GetProperty("goalsUniqueIDs").EnumerateArray().Select(static id => id.GetString()!), level.GoalsUniqueIDs!);
        // Without the key the array must be null, not empty. When it is present, its order is
        // compared as well, since each entry belongs to the goal at the same index.
        if (written.TryGetProperty("goalMechanicTypes", out var mechanics))
            Assert.Equal(mechanics.EnumerateArray().Select(static m => Enum.Parse<GoalCardMechanicType>(m.GetString()!)), level.GoalMechanicTypes!);
        else Assert.Null(level.GoalMechanicTypes);

        JsonElement[] placements = [.. written.GetProperty("placements").EnumerateArray()];
        Assert.Equal(placements.Length, level.Props!.Length);
        for (int i = 0; i < placements.Length; i++) AssertPlacedAsWritten(placements[i], level.Props[i]);

        // The same rule as for the mechanics: no key means null. A special placement is checked
        // like a regular one first, then for its scaleSize, which it must have.
        if (written.TryGetProperty("specialPlacements", out var specials))
        {
            JsonElement[] special = [.. specials.EnumerateArray()];
            Assert.Equal(special.Length, level.SpecialProps!.Length);
            for (int i = 0; i < special.Length; i++)
            {
                AssertPlacedAsWritten(special[i], level.SpecialProps[i]);
                Assert.Equal(Vector(special[i].GetProperty("scaleSize")), level.SpecialProps[i].ScaleSize);
            }
        }
        else Assert.Null(level.SpecialProps);
    }

    /// <summary>
    /// Serves regular and special placements alike. A missing rotation is expected to be zero.
    /// </summary>
    private static void AssertPlacedAsWritten(JsonElement written, PropPlacement placement)
    {
        Assert.Equal(written.GetProperty("propUniqueID").GetString(), placement.PropUniqueID);
        Assert.Equal(Vector(written.GetProperty("position")), placement.Position);
        Assert.Equal(written.TryGetProperty("rotation", out var rotation) ? Vector(rotation) : Vector3.Zero, placement.Rotation);
    }

    /// <summary>
    /// The default applies only when the key is absent. A key written as JSON null would give null
    /// instead.
    /// </summary>
    private static string Text(JsonElement owner, string key, string missing = "") =>
        owner.TryGetProperty(key, out var value) ? value.GetString()! : missing;

    /// <summary>
    /// Takes x, y and z by position, so [0,90,0] becomes a y of 90. Fewer than three entries throw,
    /// and further ones would go unnoticed.
    /// </summary>
    private static Vector3 Vector(JsonElement xyz) => new(xyz[0].GetSingle(), xyz[1].GetSingle(), xyz[2].GetSingle());
}
