/*
 * Covers the loading of the hole stage table, from JSON text to a HoleSizeUpgrade. One test loads
 * the shipped directory and checks how the stages relate to each other, while the others send
 * small hand-built tables through Parse. Those tables are written with apostrophes in place of
 * double quotes, and Json converts them just before parsing. Good input is compared value by
 * value. Bad input must raise a DataFileException whose message contains the expected text.
 */
using Sinkwhirl.Content.Data;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Content;

public class HoleStagesLoaderTests
{
    /// <summary>
    /// Doubles as the text spliced in wherever a bad-table case says STAGE0, so it has to stay
    /// valid or those cases would fail for a different reason than the one they name.
    /// </summary>
    private const string Stage0 = "{'price':0,'holeRadius':1,'maxSpeed':6,'cameraOffsetMultiplier':1,'progressBarScale':1}";
    private const string Stage1 = "{'price':4,'holeRadius':1.5,'maxSpeed':7,'cameraOffsetMultiplier':1.2,'progressBarScale':0.8}";

    /// <summary>
    /// Swaps every apostrophe, so a fixture can't hold one inside a text value.
    /// </summary>
    private static string Json(string text) => text.Replace('\'', '"');

    private static string Table(params string[] stages) =>
        Json("{'transitionDuration':0.4,'transitionEase':'OutBack','stages':[" + string.Join(",", stages) + "]}");

    [Fact]
    public void The_shipped_table_starts_at_radius_1_and_grows_through_at_least_six_stages()
    {
        HoleSizeUpgrade table = HoleStagesLoader.Load(LevelDatabaseLoader.ShippedDirectory);

        Assert.True(table.Upgrades.Length >= 6);
        Assert.Equal(1f, table.Upgrades[0].holeRadius);
        Assert.Equal(UpgradeType.PlayerStrength, table.upgradeType);
        // Starts at 1 because each stage is compared with its predecessor. The comparisons are
        // strict, so two neighbours with an equal price, radius or camera multiplier fail.
        for (int i = 1; i < table.Upgrades.Length; i++)
        {
            Assert.True(table.Upgrades[i].price > table.Upgrades[i - 1].price, $"stage {i} should cost more than the one before");
            Assert.True(table.Upgrades[i].holeRadius > table.Upgrades[i - 1].holeRadius);
            Assert.True(table.Upgrades[i].cameraOffsetMultiplier > table.Upgrades[i - 1].cameraOffsetMultiplier);
        }
    }

    [Fact]
    public void A_good_table_gives_its_stages_animation_and_bar_scales()
    {
        HoleSizeUpgrade table = HoleStagesLoader.Parse(Table(Stage0, Stage1));
        table.Initialise();

        Assert.Equal(0.4f, table.TransitionDuration);
        Assert.Equal(Ease.OutBack, table.TransitionEase);
        Assert.Equal(4, table.Upgrades[1].price);
        Assert.Equal(1.5f, table.Upgrades[1].HoleRadius);
        Assert.Equal(7f, table.Upgrades[1].MaxSpeed);
        Assert.Equal(1.2f, table.Upgrades[1].CameraOffsetMultiplier);
        Assert.Equal(0.8f, table.GetProgressBarSize(1));
        // The table has only stages 0 and 1, so index 9 falls back to the 1 of stage 0, not to the
        // 0.8 of the last stage.
        Assert.Equal(1f, table.GetProgressBarSize(9)); // a stage without a scale takes the first
    }

    [Theory]
    [InlineData("{'transitionDuration':0.4,'transitionEase':'OutBack','stages':[]}", "holestages.json: stages must hold at least one stage")]
    [InlineData("{'transitionDuration':0,'transitionEase':'OutBack','stages':[STAGE0]}", "holestages.json: transitionDuration must be above 0 and at most 10, not 0")]
    [InlineData("{'transitionDuration':0.4,'transitionEase':'Wobbly','stages':[STAGE0]}", "\"Wobbly\" is not one of")]
    [InlineData("{'transitionDuration':0.4,'transitionEase':'OutBack','stages':[STAGE0,{'price':0,'holeRadius':2,'maxSpeed':6,'cameraOffsetMultiplier':1,'progressBarScale':1}]}", "holestages.json: stages[1].price must be above 0")]
    [InlineData("{'transitionDuration':0.4,'transitionEase':'OutBack','stages':[STAGE0,{'price':3,'holeRadius':0.5,'maxSpeed':6,'cameraOffsetMultiplier':1,'progressBarScale':1}]}", "holestages.json: stages[1].holeRadius must not be smaller")]
    [InlineData("{'transitionDuration':0.4,'transitionEase':'OutBack','stages':[{'price':0,'holeRadius':1,'maxSpeed':-1,'cameraOffsetMultiplier':1,'progressBarScale':1}]}", "holestages.json: stages[0].maxSpeed must be above 0")]
    [InlineData("{'transitionDuration':0.4,'transitionEase':'OutBack','stages':[{'price':0,'holeRadius':1,'maxSpeed':6,'cameraOffsetMultiplier':1}]}", "holestages.json: stages[0].progressBarScale is missing")]
    public void A_bad_table_is_refused_naming_the_field(string json, string message)
    {
        // STAGE0 is replaced before Json runs, because the inserted stage has apostrophes that
        // need converting too.
        var error = Assert.Throws<DataFileException>(() => HoleStagesLoader.Parse(Json(json.Replace("STAGE0", Stage0))));
        // Contains rather than Equal, since several expected texts are only the start or the
        // middle of the message.
        Assert.Contains(message, error.Message);
    }
}
