/*
 * Plays the first level twice with the same random seed and the same steering bot, once plain and
 * once with the inert components added, and compares what was recorded. Play does a whole run and
 * returns a Run of plain values, so nothing of one game is needed after it is disposed. Any effect
 * on the hole, score, goals, level number, stored keys or data file names shows up as a text
 * difference.
 */
using System.Globalization;
using System.Text;
using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Services.Inert;
using Sinkwhirl.Game.Shell;
using TimeServers = Sinkwhirl.Game.Services.Inert.TimeServer;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>A game holding every inert service component plays exactly as one without them.</summary>
public sealed class InertServicesInPlayTests
{
    /// <summary>
    /// The list is kept by hand and holds only types that can be added to a scene object; a new
    /// inert component is covered once it is entered here.
    /// </summary>
    private static readonly Type[] s_components =
    [
        typeof(AudioAndVibrateSubscriber), typeof(AudioLoadHelper), typeof(ButtonMusic), typeof(ButtonSound), typeof(ButtonVibrate),
        typeof(ButtonTapSound), typeof(NoInternetController), typeof(NotificationController), typeof(sfxCtrl), typeof(SoundManager),
        typeof(TrackingSubscriber), typeof(TimeServers.TimeServerManager),
    ];

    [Fact]
    public void The_first_level_plays_the_same_with_and_without_every_inert_service_component()
    {
        var without = Play(withInert: false);
        var with = Play(withInert: true);

        Assert.Contains("price ", without.Trace);
        Assert.True(without.Collected > 0, "the bot ate something, so the runs have something to differ in");
        Assert.Equal(without.Trace, with.Trace);
        Assert.Equal(without.StoredKeys, with.StoredKeys);
        Assert.Equal(without.DataFiles, with.DataFiles);
    }

    private sealed record Run(string Trace, int Collected, string StoredKeys, string DataFiles);

    private static Run Play(bool withInert)
    {
        using var game = new BootedGame().WithoutLaunchScreen();
        game.Step();
        // The shell seeds the random numbers from the clock; both runs get the same seed instead.
        EngineRandom.InitState(1234);
        // The components are added after seeding, so a random draw by one of them would shift the
        // sequence and could show in the trace.
        if (withInert)
        {
            // Only this holder is marked to be kept alive; the second goes without, so both
            // situations are tried across the scene load.
            var holder = new SceneObject("Inert services");
            holder.KeepAlive();
            foreach (var type in s_components) holder.AddComponent(type);
            var child = new SceneObject("Inert services in the level");
            foreach (var type in s_components) child.AddComponent(type);
        }
        game.Runtime.Scenes.Load(GameContent.HomeScene, LoadMode.Single);
        Assert.True(game.Host.StepUntil(FirstLevel.IsPlaying, 600), "play begins");

        var trace = new StringBuilder();
        var bot = new SteeringBot(game.Host);
        // Steering happens on all 900 frames, but a line is recorded every 30th, at 0, 30 and so
        // on to 870, giving 30 lines.
        for (int frame = 0; frame < 900; frame++)
        {
            bot.Steer();
            if (frame % 30 != 0) continue;
            var hole = PlayerBehavior.Player;
            var level = LevelController.LevelBehavior;
            trace.Append(CultureInfo.InvariantCulture, $"{frame}: hole {hole?.Position} price {level?.collectedPrice} goals {string.Join(",", level?.GoalData.Values ?? [])} level {Game.Shell.Sinkwhirl.LevelNum}\n");
        }
        int collected = LevelController.LevelBehavior?.collectedPrice ?? 0;
        string keys = string.Join(" ", game.Store.Keys.Order(StringComparer.Ordinal));
        // Names are sorted ordinally because enumeration order is not guaranteed, and directories
        // are dropped so that the data location does not enter the comparison.
        string files = string.Join(" ", Directory.EnumerateFiles(game.Runtime.DataDirectory, "*", SearchOption.AllDirectories)
            .Select(Path.GetFileName).Order(StringComparer.Ordinal));
        return new Run(trace.ToString(), collected, keys, files);
    }
}
