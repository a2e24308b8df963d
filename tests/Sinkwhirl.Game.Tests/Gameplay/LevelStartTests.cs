/*
 * Boots the game and checks what stands on screen as a level opens, by projecting land through the
 * level's camera and by reading the intro, cards and launch screen. Two tests start from a chosen
 * level that has already reached play, while the last boots with the launch screen and watches
 * frame by frame. The level, camera and UI are reached through static members, so they are read
 * only after the game has been stepped.
 */
using System.Numerics;
using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.Gameplay;

/// <summary>What a player sees as a level opens: the launch, the intro, the first view of the island, the goal cards.</summary>
public sealed class LevelStartTests
{
    /// <summary>
    /// The level number goes into the store before the boot, under the key the save data's domain
    /// prefixes, so the game starts from it. The caller disposes the returned game.
    /// </summary>
    private static BootedGame PlayLevel(int levelNum)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt(GameContent.Load().Settings.SaveManager.DataDomain + "_LevelNum", levelNum);
        var game = new BootedGame(store).WithoutLaunchScreen();
        game.Step();
        game.Runtime.Scenes.Load(GameContent.HomeScene, LoadMode.Single);
        Assert.True(game.Host.StepUntil(FirstLevel.IsPlaying, 900), "play begins");
        return game;
    }

    // Every land cell's corners of the level's ground, as seen on the screen by the level's camera.
    private static List<Vector3> LandCornersOnScreen(Camera camera)
    {
        GroundGenerator ground = LevelController.LevelBehavior!.GroundGenerator!;
        var points = new List<Vector3>();
        for (int x = 0; x < ground.GridWidth; x++)
        {
            for (int y = 0; y < ground.GridHeight; y++)
            {
                // Water cells are skipped, since only land has to fit the view. Each land cell
                // adds four points: its grid point, and that point moved by one CellSize along X,
                // along Z and along both.
                if (!ground.IsWithinGround(x, y)) continue;
                Vector3 corner = ground.BaseGridPoints![x, y];
                foreach (var offset in new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One })
                    points.Add(camera.WorldToScreenPoint(corner + new Vector3(offset.X, 0f, offset.Y) * ground.CellSize));
            }
        }
        return points;
    }

    /// <summary>
    /// The depth test comes first because a point behind the camera can still project to
    /// coordinates inside the screen.
    /// </summary>
    private static bool OnScreen(Vector3 point, EngineRuntime runtime) =>
        point.Z > 0f && point.X >= 0f && point.X <= runtime.ScreenWidth && point.Y >= 0f && point.Y <= runtime.ScreenHeight;

    [Theory]
    [MemberData(nameof(ShippedLevels.Numbers), MemberType = typeof(ShippedLevels))]
    public void A_level_opens_on_the_whole_island_and_closes_in_on_the_hole_at_the_first_press(int levelNum)
    {
        using var game = PlayLevel(levelNum);
        Camera camera = SkyrigCameraController.MainCamera!;

        var start = LandCornersOnScreen(camera);
        Assert.All(start, point => Assert.True(OnScreen(point, game.Runtime), $"land at {point} is off the start view's screen"));
        // Kept before the press, because the same camera then closes in and its effective field of
        // view changes.
        float startFieldOfView = camera.EffectiveFieldOfView;

        new SteeringBot(game.Host).Steer();
        game.StepSeconds(SkyrigCameraController.CAMERA_TRANSITION_DURATION);
        Assert.Equal(10f, camera.OrthographicSize, 3);
        Assert.Equal(camera.FieldOfView, camera.EffectiveFieldOfView, 3);
        // The start view's lens is 16 against the play view's 10, widened further where the island needs it.
        float ratio = MathF.Tan(startFieldOfView * MathF.PI / 360f) / MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        // Visible extent grows with the tangent of half the field of view, hence degrees times pi
        // / 360. 16 / 10 gives 1.6, and 0.001 is allowed for rounding.
        Assert.True(ratio >= 1.6f - 1e-3f, $"the start view is only {ratio} times as wide as the play view");
    }

    [Fact]
    public void The_goal_cards_show_the_intros_icons_in_their_own_colours()
    {
        using var game = PlayLevel(1);
        var intro = TransitionLoadingController.instance!;
        var cards = GameRefManager.instance!.CardController.CardGroupLink;
        Assert.NotEmpty(cards);
        for (int i = 0; i < cards.Count; i++)
        {
            Image icon = cards[i].IconImage!;
            Assert.Same(intro.goalItemList![i].sdfImage!.Sprite, icon.Sprite);
            Assert.Equal(Color.White, icon.Color);
        }
    }

    [Fact]
    public void Nothing_of_the_level_shows_before_the_first_intro_covers_it()
    {
        using var game = new BootedGame();
        bool introShown = false;
        // The loop ends only when an intro has been seen and play has begun, or after 1500 frames;
        // the assertion after it tells the two apart.
        for (int frame = 0; frame < 1500 && !(introShown && FirstLevel.IsPlaying()); frame++)
        {
            game.Step();
            bool introUp = TransitionLoadingController.instance?.IsCanvasOn() == true;
            introShown |= introUp;
            if (!introShown) Assert.True(Launch.Instance.IsAlive(), $"frame {frame}: neither the launch screen nor the intro covers the game");
        }
        Assert.True(introShown && FirstLevel.IsPlaying(), "the first level's intro plays and play begins");
    }
}
