/*
 * Exercises the small game services: A/B buckets, notification indices and texts, haptics, the
 * vibration button and the conversion update. Most tests boot a game, step it so that the services
 * start, and then read service singletons, the key-value store or captured log messages. The
 * persistence tests hand one MemoryKeyValueStore to two games in turn, so the second starts from
 * what the first saved.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Services;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Sdk.Desktop;

namespace Sinkwhirl.Game.Tests.Services;

public class SmallServicesTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(5, false)]
    public void A_stored_ab_bucket_wins_over_the_draw(int stored, bool isA)
    {
        var store = new MemoryKeyValueStore();
        using var game = new BootedGame(store);
        game.Step();
        // Keys are the save manager's data domain, an underscore and the name. The bucket must be
        // stored before Init runs, because Init decides between A and B.
        string key = game.Content.Settings.SaveManager.DataDomain + "_CameraTest";
        store.SetInt(key, stored);
        var bucket = new ABTest();
        bucket.Init("CameraTest");
        Assert.Equal(isA, bucket.A);
        Assert.Equal(!isA, bucket.B);
        // A stored 5 counts as B and is left at 5, not normalized to 1.
        Assert.Equal(stored, store.GetInt(key, -1));
    }

    [Fact]
    public void A_new_ab_bucket_is_drawn_and_stored_at_once()
    {
        var store = new MemoryKeyValueStore();
        using var game = new BootedGame(store);
        game.Step();
        var bucket = new ABTest();
        bucket.Init("CameraTest");
        // The default of -1 lies outside the range checked next, so a bucket that was drawn but
        // not stored fails the test.
        int stored = store.GetInt(game.Content.Settings.SaveManager.DataDomain + "_CameraTest", -1);
        Assert.InRange(stored, 0, 1);
        Assert.Equal(stored == 0, bucket.A);
    }

    [Fact]
    public void The_notification_indices_persist_across_runs()
    {
        var store = new MemoryKeyValueStore();
        // The first game has to be disposed before the second boots, since both are reached
        // through the same static Instance.
        using (var first = new BootedGame(store))
        {
            first.Step();
            MobileNotifications.Instance!.CurrentNotifyIndex.Value = 3;
            MobileNotifications.Instance.CurrentMessageIndex.Value = 8;
        }
        using var second = new BootedGame(store);
        second.Step();
        Assert.Equal(3, MobileNotifications.Instance!.CurrentNotifyIndex.Value);
        Assert.Equal(8, MobileNotifications.Instance.CurrentMessageIndex.Value);
        Assert.Equal(3, store.GetInt(second.Content.Settings.SaveManager.DataDomain + "_CurrentNotifyIndex"));
    }

    [Theory]
    [InlineData(7, 1)]
    [InlineData(-4, 0)]
    [InlineData(2, 2)]
    public void Notification_texts_wrap_over_the_shorter_list(int n, int expected)
    {
        // Three titles limit the wrap although there are five bodies: 7 gives 7 mod 3 = 1. A
        // negative index gives 0, where a mathematical modulo of -4 would give 2.
        var asset = new MobileNotificationAsset { Titles = ["t0", "t1", "t2"], Bodys = ["b0", "b1", "b2", "b3", "b4"] };
        Assert.Equal(("t" + expected, "b" + expected), asset.GetNotificationText(n));
    }

    [Fact]
    public void The_eat_haptic_plays_only_while_the_vibration_switch_is_on()
    {
        using var game = new BootedGame();
        using var log = new CaptureLogSink();
        SGame.User.VibratorEnable.Value = false;
        Vibrator.OnEatProp();
        Vibrator.OnPickScrew();
        Assert.Empty(log.Messages);

        SGame.User.VibratorEnable.Value = true;
        Vibrator.OnEatProp();
        Vibrator.OnPickScrew();
        Assert.Equal(["[Haptics] MediumImpact", VibratorAndroid.NotSupportedWarning], log.Messages);
    }

    [Fact]
    public void The_vibration_button_toggles_the_switch_and_shows_its_state()
    {
        using var game = new BootedGame();
        game.Step();
        var texture = new SpriteTexture("switch", 1, 1, [255, 255, 255, 255]);
        var obj = new SceneObject("VibrationButton");
        // Kept inactive until the image, both sprites and the switch are set, so the button finds
        // them when it is first activated.
        obj.SetActive(false);
        var image = obj.AddComponent<Image>();
        obj.AddComponent<Button>();
        var toggle = obj.AddComponent<VibratorButton>();
        toggle.img = image;
        toggle.onSprite = new Sprite("on", texture);
        toggle.offSprite = new Sprite("off", texture);
        SGame.User.VibratorEnable.Value = false;
        obj.SetActive(true);
        game.Step();
        Assert.Same(toggle.offSprite, image.Sprite);

        toggle.ToggleVibrator();
        Assert.True(SGame.User.VibratorEnable.Value);
        Assert.Same(toggle.onSprite, image.Sprite);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_conversion_value_counts_as_sent_only_when_the_update_succeeds(bool updateFails, bool expected)
    {
        using var game = new BootedGame();
        // Set before the first step, because the update is sent during the frames that follow.
        DesktopSdk.ConversionValueUpdateFails = updateFails;
        game.Step(3);
        Assert.Equal(expected, SolarScript.Instance!.SolarHasUpdateConversionValue.Value);
    }

    [Fact]
    public void A_stored_conversion_flag_sends_no_second_update()
    {
        var store = new MemoryKeyValueStore();
        using (var first = new BootedGame(store)) first.Step(3);
        using var second = new BootedGame(store);
        // Opened after the first run has ended, so an update logged by that run cannot be mistaken
        // for a second one.
        using var log = new CaptureLogSink();
        second.Step(3);
        Assert.DoesNotContain("[sdk:solar] updatePostbackConversionValue", log.Messages);
    }
}
