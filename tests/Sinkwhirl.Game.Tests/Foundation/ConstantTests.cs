/*
 * Pins the shared constants by reflection: spot values from several Constant groups, the
 * placeholder in the store links and the empty wait fields. The Spots table feeds one theory,
 * which looks up each name in its group type and compares the literal. Renaming a listed constant
 * or changing its value needs the same change here.
 */
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Tests.Foundation;

public sealed class ConstantTests
{
    public static TheoryData<Type, string, object> Spots => new()
    {
        { typeof(Constant), "PROP_LAYER_INDEX", 9 },
        { typeof(Constant), "PROP_TAG", "Prop" },
        { typeof(Constant), "DELAY_SHOW_TEXT_CHEST", 0.2f },
        { typeof(Constant), "COIN_TO_CLEAR_BOX", 900 },
        { typeof(Constant), "GameSceneIndex", 3 },
        { typeof(Constant), "SETTIMG_ANIM_OUT_DURATION", 0.3f },
        { typeof(Constant), "SCREEN_LOADING_MIN_TIME_OUT", 4f },
        { typeof(Constant.ConfigDefault), "CONT_WITH_2_OPT", true },
        { typeof(Constant.ConfigDefault), "FAKE_REVIEW", false },
        { typeof(Constant.ConfigDefault), "OFFSET_STAR_LEVEL_PROGRESS", 0.09f },
        { typeof(Constant.Level), "LEVEL_TO_SHOW_LEADERBOARD", 400 },
        { typeof(Constant.Level), "LEVEL_TO_SHOW_RATING", 14 },
        { typeof(Constant.Path), "MINI_BOOSTER_PATH", "_dragobjects/minibooster" },
        { typeof(Constant.Booster), "FREEZEE_DURATION", 15f },
        { typeof(Constant.Booster), "LIGHTNING_VALUE", 10 },
        { typeof(Constant.TutorialString), "CLOCK_DES", "Collect <color=#D60400>Mini-Clocks</color> to extend time!" },
        { typeof(Constant.SocialProfile), "LatestTimeLoggedInKey", "LatestTimeLoggedIn" },
        { typeof(Constant.SocialProfile), "KEY_TUTORIAL_PROFILE", "SS_TutProf" },
    };

    [Theory, MemberData(nameof(Spots))]
    public void Each_group_holds_its_values_as_compile_time_constants(Type group, string name, object expected)
    {
        var field = group.GetField(name)!;
        // IsLiteral is true for const fields and false for static readonly ones. Checking it first
        // gives a readable message, since GetRawConstantValue throws on a field that is not a
        // constant.
        Assert.True(field.IsLiteral, $"{name} is not a constant");
        Assert.Equal(expected, field.GetRawConstantValue());
    }

    [Fact]
    public void The_store_links_take_the_app_id_in_one_placeholder()
    {
        // Split returns one piece more than there are separators, so a single placeholder gives 2
        // - 1 = 1.
        foreach (var link in new[] { Constant.ANDROID_RATING_URI, Constant.IOS_RATING_URI, Constant.IOS_INFO_URI })
            Assert.Equal(1, link.Split("{0}").Length - 1);
        Assert.Contains("id=" + Constant.IOS_APP_ID, string.Format(System.Globalization.CultureInfo.InvariantCulture, Constant.IOS_INFO_URI, Constant.IOS_APP_ID));
    }

    [Fact]
    public void The_waits_hold_nothing()
    {
        var waits = typeof(Constant.WaitTime).GetFields();
        // The count matters because Assert.All would also pass on an empty list.
        Assert.Equal(14, waits.Length);
        Assert.All(waits, field => Assert.Null(field.GetValue(null)));
    }
}
