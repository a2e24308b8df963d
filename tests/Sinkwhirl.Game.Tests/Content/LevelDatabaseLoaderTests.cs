/*
 * Checks that LevelDatabaseLoader builds a LevelDatabase from the level and prop files, and that
 * it refuses bad data with a precise message. Load is exercised on directories and Parse on JSON
 * strings held in the tests. The two theories each break one file while the other stays valid,
 * then compare the whole message and the file name carried by the DataFileException. Fixtures pass
 * through Json on their way in, and so do the expected messages of those theories. The registry of
 * prop templates is handed to the loader, and one test looks into it afterwards to see which
 * templates the props share.
 */
using System.Numerics;
using Sinkwhirl.Content.Data;
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Content;

public class LevelDatabaseLoaderTests
{
    // Fixtures are written with ' for " to keep them readable; Json() turns them back.
    private const string Catalogue = "{'props':[{'uniqueID':'crate','template':'Crate','cost':2},{'uniqueID':'cone','template':'Cone','cost':1}]}";
    /// <summary>
    /// The smallest level the tests treat as valid: a timer, one goal, and a regular placement of
    /// that goal. The placement matters, because a level whose goals have no regular placement is
    /// refused as unwinnable. Its prop has to exist in Catalogue.
    /// </summary>
    private const string OneLevel = "{'timer':30,'goalsUniqueIDs':['crate'],'placements':[{'propUniqueID':'crate','position':[0,0,0]}]}";

    [Fact]
    public void The_shipped_data_files_pass_validation()
    {
        // The load itself is the main check, since any broken rule in the shipped files throws
        // DataFileException here. An empty registry is enough, as templates need not be registered
        // beforehand.
        LevelDatabase database = LevelDatabaseLoader.Load(LevelDatabaseLoader.ShippedDirectory, new PropTemplateRegistry());

        Assert.NotEmpty(database.Levels);
        Assert.NotEmpty(database.Props);
    }

    [Fact]
    public void A_good_file_gives_the_levels_and_props_it_describes()
    {
        var templates = new PropTemplateRegistry();
        // Only Crate is registered up front. Cone is left out on purpose, so the test covers both
        // a template that exists before loading and one that doesn't.
        var crate = new Template("Crate", static _ => { });
        templates.Register(crate);
        // The raw text ends with a comma after the first level, so appending OneLevel and the
        // closing brackets gives an array of two levels.
        string levels = """
            {'levels':[
              {'timer':45.5,'themeName':'park','levelDifficulty':'Hard','goalsUniqueIDs':['cone','crate'],
               'placements':[{'propUniqueID':'crate','position':[1,0,2],'rotation':[0,90,0]},{'propUniqueID':'cone','position':[-1,0,3]}],
               'specialPlacements':[{'propUniqueID':'cone','position':[0,0,5],'scaleSize':[2,2,2]}]},
            """ + OneLevel + "]}";

        LevelDatabase database = LevelDatabaseLoader.Parse(Json(levels), Json(Catalogue), templates);

        // GetLevel counts from 1: the level it returns has the timer 45.5 of the first entry, not
        // the 30 of OneLevel.
        Level level = Assert.IsType<Level>(database.GetLevel(1));
        Assert.Equal(45.5f, level.Timer);
        Assert.Equal("park", level.ThemeName);
        Assert.Equal(LevelDifficulty.Hard, level.LevelDifficulty);
        // The goals keep the order of the level file, cone first, although the catalogue lists
        // crate first.
        Assert.Equal(["cone", "crate"], level.GoalsUniqueIDs!);
        Assert.Equal(new Vector3(0, 90, 0), level.Props![0].Rotation);
        // The cone's placement has no rotation key, and a missing rotation reads as zero.
        Assert.Equal(Vector3.Zero, level.Props[1].Rotation);
        Assert.Equal(new Vector3(-1, 0, 3), level.Props[1].Position);
        Assert.Equal(new Vector3(2, 2, 2), level.SpecialProps![0].ScaleSize);
        Assert.Equal(2, database.Levels.Count);

        // The prop must hold the very instance registered above, not another template with the
        // same name.
        Assert.Same(crate, database.GetProp("crate")!.Prefab);
        // Nobody registered Cone, yet the prop has a template of that name and the registry
        // resolves the name to the same instance. Props and later lookups therefore share one
        // object.
        Template cone = database.GetProp("cone")!.Prefab;
        Assert.Equal("Cone", cone.Name);
        Assert.Same(cone, templates.Resolve("Cone"));
        Assert.Equal(1, database.GetProp("cone")!.Cost);
    }

    /// <summary>
    /// Each case pairs a levels file with the one message it must give. Positions count from 1: in
    /// {'levels':[}, the stray brace is the 12th character. Many cases break further rules too,
    /// such as having no placements, so they also pin which problem is reported first. Five goals
    /// that repeat crate and cone, for example, are refused for their number and not for the
    /// repetition. The timer excludes 0 but allows 3600, and a goal found only among the special
    /// placements doesn't make a level winnable.
    /// </summary>
    [Theory]
    [InlineData("[]", "levels.json: the top level must be an object, not an array of 0")]
    [InlineData("{'levels':[},", "levels.json: malformed JSON at line 1, position 12")]
    [InlineData("{\n  'levels': [\n    {'timer': }\n  ]\n}", "levels.json: malformed JSON at line 3, position 15")]
    [InlineData("{}", "levels.json: levels is missing")]
    [InlineData("{'levels':{}}", "levels.json: levels must be an array, not an object")]
    [InlineData("{'levels':[]}", "levels.json: levels must hold at least one level")]
    [InlineData("{'levels':[{'goalsUniqueIDs':['crate'],'placements':[]}]}", "levels.json: levels[0].timer is missing")]
    [InlineData("{'levels':[{'timer':'60','goalsUniqueIDs':['crate'],'placements':[]}]}", "levels.json: levels[0].timer must be a number, not a string")]
    [InlineData("{'levels':[{'timer':0,'goalsUniqueIDs':['crate'],'placements':[]}]}", "levels.json: levels[0].timer must be above 0 and at most 3600, not 0")]
    [InlineData("{'levels':[{'timer':-5,'goalsUniqueIDs':['crate'],'placements':[]}]}", "levels.json: levels[0].timer must be above 0 and at most 3600, not -5")]
    [InlineData("{'levels':[{'timer':1,'timer':2,'goalsUniqueIDs':['crate'],'placements':[]}]}", "levels.json: levels[0].timer appears more than once")]
    [InlineData("{'levels':[" + OneLevel + ",{'timer':30,'goalsUniqueIDs':['crate'],'placements':[{'propUniqueID':'crate','position':[0,0,0]},{'propUniqueID':'barel','position':[1,0,0]}]}]}",
        "levels.json: levels[1].placements[1].propUniqueID 'barel' is not in the prop catalogue")]
    [InlineData("{'levels':[{'timer':30,'goalsUniqueIDs':['crate'],'placements':[{'position':[0,0,0]}]}]}", "levels.json: levels[0].placements[0].propUniqueID is missing")]
    [InlineData("{'levels':[{'timer':30,'goalsUniqueIDs':['crate'],'placements':[{'propUniqueID':'crate','position':[0,0]}]}]}",
        "levels.json: levels[0].placements[0].position must be an array of 3 numbers [x, y, z], not an array of 2")]
    [InlineData("{'levels':[{'timer':30,'goalsUniqueIDs':['crate'],'placements':[{'propUniqueID':'crate','position':[0,'0',0]}]}]}",
        "levels.json: levels[0].placements[0].position[1] must be a number, not a string")]
    [InlineData("{'levels':[{'timer':30,'goalsUniqueIDs':['crate','tre'],'placements':[]}]}", "levels.json: levels[0].goalsUniqueIDs[1] 'tre' is not in the prop catalogue")]
    [InlineData("{'levels':[{'timer':30,'goalsUniqueIDs':['crate','crate'],'placements':[]}]}", "levels.json: levels[0].goalsUniqueIDs[1] 'crate' is already a goal of this level")]
    [InlineData("{'levels':[{'timer':30,'goalsUniqueIDs':[],'placements':[]}]}", "levels.json: levels[0].goalsUniqueIDs must name at least one goal")]
    [InlineData("{'levels':[{'timer':30,'goalsUniqueIDs':['crate','cone','crate','cone','crate'],'placements':[]}]}",
        "levels.json: levels[0].goalsUniqueIDs has 5 goals but the goal-card row has only 4 slots")]
    [InlineData("{'levels':[{'timer':30,'goalsUniqueIDs':['cone'],'placements':[{'propUniqueID':'crate','position':[0,0,0]}],'specialPlacements':[{'propUniqueID':'cone','position':[0,0,0],'scaleSize':[1,1,1]}]}]}",
        "levels.json: levels[0].goalsUniqueIDs has no goal with a regular placement, so the level can never be won")]
    [InlineData("{'levels':[{'timer':30,'goalsUniqueIDs':['crate'],'placements':[{'propUniqueID':'crate','position':[0,0,0]}],'specialPlacements':[{'propUniqueID':'crate','position':[0,0,0]}]}]}",
        "levels.json: levels[0].specialPlacements[0].scaleSize is missing")]
    [InlineData("{'levels':[{'timer':30,'goalsUniqueIDs':['crate'],'placements':[{'propUniqueID':'crate','position':[0,0,0]}],'specialPlacements':[{'propUniqueID':'crate','position':[0,0,0],'scaleSize':[0,1,1]}]}]}",
        "levels.json: levels[0].specialPlacements[0].scaleSize[0] must be above 0 and at most 20, not 0")]
    [InlineData("{'levels':[{'timer':30,'goalsUniqueIDs':['crate'],'placements':[{'propUniqueID':'crate','position':[1e30,0,0]}]}]}",
        "levels.json: levels[0].placements[0].position[0] must be from -100 to 100, not 1E+30")]
    [InlineData("{'levels':[{'timer':30,'goalsUniqueIDs':['crate'],'placements':[{'propUniqueID':'crate','position':[0,-150,0]}]}]}",
        "levels.json: levels[0].placements[0].position[1] must be from -100 to 100, not -150")]
    [InlineData("{'levels':[{'timer':30,'goalsUniqueIDs':['crate'],'placements':[{'propUniqueID':'crate','position':[0,0,0]}],'specialPlacements':[{'propUniqueID':'crate','position':[0,0,100.5],'scaleSize':[1,1,1]}]}]}",
        "levels.json: levels[0].specialPlacements[0].position[2] must be from -100 to 100, not 100.5")]
    [InlineData("{'levels':[{'timer':30,'goalsUniqueIDs':['crate'],'placements':[{'propUniqueID':'crate','position':[0,0,0]}],'specialPlacements':[{'propUniqueID':'crate','position':[0,0,0],'scaleSize':[1,1e30,1]}]}]}",
        "levels.json: levels[0].specialPlacements[0].scaleSize[1] must be above 0 and at most 20, not 1E+30")]
    [InlineData("{'levels':[{'timer':30,'goalsUniqueIDs':['crate'],'placements':[],'specialPlacement':[]}]}",
        "levels.json: levels[0].specialPlacement is not a known field (expected one of themeName, timer, bombNumber, levelDifficulty, gameMode, goalsUniqueIDs, goalMechanicTypes, placements, specialPlacements)")]
    [InlineData("{'levels':[{'timer':30,'levelDifficulty':'Hardd','goalsUniqueIDs':['crate'],'placements':[]}]}",
        "levels.json: levels[0].levelDifficulty 'Hardd' is not one of Normal, Hard, Super, Bonus")]
    [InlineData("{'levels':[{'timer':30,'goalsUniqueIDs':['crate','cone'],'goalMechanicTypes':['None'],'placements':[]}]}",
        "levels.json: levels[0].goalMechanicTypes has 1 entries but there are 2 goals; give one per goal")]
    [InlineData("{'levels':[{'timer':30,'bombNumber':1.5,'goalsUniqueIDs':['crate'],'placements':[]}]}", "levels.json: levels[0].bombNumber must be a whole number, not 1.5")]
    public void A_broken_levels_file_fails_with_one_clear_message(string levels, string expected)
    {
        // The catalogue is the valid one, so the failure has to come from the levels text. A new
        // registry per case keeps templates from carrying over between cases.
        var exception = Assert.Throws<DataFileException>(() => LevelDatabaseLoader.Parse(Json(levels), Json(Catalogue), new PropTemplateRegistry()));

        // The expected text goes through Json as well, because the loader puts double quotes
        // around the values it cites: 'barel' in the case stands for "barel" in the message.
        // Comparing for equality also catches extra text after the first problem.
        Assert.Equal(Json(expected), exception.Message);
        Assert.Equal("levels.json", exception.FileName);
    }

    /// <summary>
    /// Here the catalogue is the broken file. The truncated first case is 48 characters long and
    /// the error is placed at 49, just past its end. A cost has to be a JSON whole number from 0 to
    /// 10000, so the text '2' is refused and not converted. A repeated uniqueID is reported on the
    /// later prop, with the index of the one that used it first.
    /// </summary>
    [Theory]
    [InlineData("{'props':[{'uniqueID':'crate','template':'Crate'", "props.json: malformed JSON at line 1, position 49")]
    [InlineData("{}", "props.json: props is missing")]
    [InlineData("{'props':[{'uniqueID':'','template':'Crate','cost':1}]}", "props.json: props[0].uniqueID must not be empty")]
    [InlineData("{'props':[{'uniqueID':7,'template':'Crate','cost':1}]}", "props.json: props[0].uniqueID must be a string, not a number")]
    [InlineData("{'props':[{'uniqueID':'crate','cost':1}]}", "props.json: props[0].template is missing")]
    [InlineData("{'props':[{'uniqueID':'crate','template':'Crate','cost':1},{'uniqueID':'cone','template':'Cone','cost':-1}]}", "props.json: props[1].cost must be from 0 to 10000, not -1")]
    [InlineData("{'props':[{'uniqueID':'crate','template':'Crate','cost':1.5}]}", "props.json: props[0].cost must be a whole number, not 1.5")]
    [InlineData("{'props':[{'uniqueID':'crate','template':'Crate','cost':'2'}]}", "props.json: props[0].cost must be a whole number, not a string")]
    [InlineData("{'props':[{'uniqueID':'crate','template':'Crate','cost':1},{'uniqueID':'cone','template':'Cone','cost':1},{'uniqueID':'crate','template':'Box','cost':1}]}",
        "props.json: props[2].uniqueID 'crate' is already used by props[0]")]
    public void A_broken_catalogue_fails_with_one_clear_message(string props, string expected)
    {
        // The levels text is valid and asks only for crate. Json wraps the whole concatenation, so
        // the pieces around OneLevel are converted along with it.
        var exception = Assert.Throws<DataFileException>(() => LevelDatabaseLoader.Parse(Json("{'levels':[" + OneLevel + "]}"), Json(props), new PropTemplateRegistry()));

        Assert.Equal(Json(expected), exception.Message);
        Assert.Equal("props.json", exception.FileName);
    }

    [Fact]
    public void The_error_names_the_file_and_the_field_path()
    {
        // Only the middle rotation component is wrong, a boolean at index 1, so the path has to
        // reach through the level, the placement and the array element.
        string levels = "{'levels':[{'timer':30,'goalsUniqueIDs':['crate'],'placements':[{'propUniqueID':'crate','position':[0,0,0],'rotation':[0,true,0]}]}]}";

        var exception = Assert.Throws<DataFileException>(() => LevelDatabaseLoader.Parse(Json(levels), Json(Catalogue), new PropTemplateRegistry()));

        Assert.Equal("levels.json", exception.FileName);
        // FieldPath leaves out the file name. The message asserted next is made of the file name,
        // a colon, this path and then the problem.
        Assert.Equal("levels[0].placements[0].rotation[1]", exception.FieldPath);
        Assert.Equal("levels.json: levels[0].placements[0].rotation[1] must be a number, not true or false", exception.Message);
    }

    [Fact]
    public void A_missing_file_is_named_with_the_place_it_was_looked_for()
    {
        // A fresh directory with a unique name guarantees that no levels.json from elsewhere can
        // be found in it.
        DirectoryInfo directory = Directory.CreateTempSubdirectory("sinkwhirl-data-");
        try
        {
            // The catalogue is present and valid, which leaves levels.json as the only file that
            // can be missing.
            File.WriteAllText(Path.Combine(directory.FullName, "props.json"), Json(Catalogue));

            var exception = Assert.Throws<DataFileException>(() => LevelDatabaseLoader.Load(directory.FullName, new PropTemplateRegistry()));

            // The expected path is built with Path.Combine, so the comparison holds whichever
            // directory separator the platform uses.
            Assert.Equal($"levels.json: the file is missing (looked for {Path.Combine(directory.FullName, "levels.json")})", exception.Message);
        }
        finally
        {
            // Deletion has to be recursive because props.json is still inside, and it stands in
            // finally so that a failed assertion leaves nothing behind.
            directory.Delete(recursive: true);
        }
    }

    /// <summary>
    /// One character replaces one character, so the line and position numbers counted in a fixture
    /// stay true for the JSON that is parsed.
    /// </summary>
    private static string Json(string text) => text.Replace('\'', '"');
}
