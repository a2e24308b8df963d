/*
 * Covers what the screens share: the click sound wired to their buttons, the manager's choice of
 * template, showing and closing, and the stack. Most tests build a screen from ScreenTemplates in
 * a headless world and step it, since starting and destroying take effect over a step. The stack
 * test boots the game instead, because it works on the shared SGame.UI manager.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.UI;

public class UIScreenTests
{
    /// <summary>A screen that keeps the names of the buttons whose click reached its sound hook.</summary>
    private sealed class SoundScreen : UIScreen
    {
        /// <summary>
        /// Names are added in click order, so a button wired twice would show up twice.
        /// </summary>
        public readonly List<string> Sounds = [];

        public override void PlayButtonSound(Button button) => Sounds.Add(button.Owner.Name);
    }

    [Fact]
    public void Starting_wires_every_button_but_NoLogicButton_inactive_ones_included()
    {
        using var world = new HeadlessWorld();
        Button? hidden = null;
        var buttons = new List<Button>();
        var template = ScreenTemplates.WithScaler<SoundScreen>("Screen", rect =>
        {
            buttons.Add(ScreenTemplates.Button(rect, "Play"));
            buttons.Add(ScreenTemplates.Button(rect, UIScreen.NoLogicButtonName));
            hidden = ScreenTemplates.Button(rect, "Hidden");
            // Switched off before the screen starts and on again only afterwards, so its sound can
            // come only from wiring that also reaches inactive buttons.
            hidden.Owner.SetActive(false);
            buttons.Add(hidden);
        });
        var screen = EngineObject.Instantiate<SoundScreen>(template.Template);
        world.Step();
        hidden!.Owner.SetActive(true);
        world.Step();

        // All three buttons are clicked, yet only two names are expected, as the one named
        // NoLogicButtonName must stay silent.
        foreach (var button in buttons) button.OnPointerClick(new PointerEventData());

        Assert.Equal(["Play", "Hidden"], screen.Sounds);
    }

    [Fact]
    public void The_manager_picks_the_first_template_of_the_type_and_names_the_instance_after_it()
    {
        using var world = new HeadlessWorld();
        var plain = ScreenTemplates.WithScaler<UIScreen>("Plain");
        var first = ScreenTemplates.WithScaler<UILoadingScreen>("FirstLoading");
        // The list opens with a null and a template of another type, so the lookup has to step
        // over both to reach FirstLoading, and then stop before SecondLoading.
        var manager = new UIManager { UIScreenPrefabs = { null, plain, first, ScreenTemplates.WithScaler<UILoadingScreen>("SecondLoading") } };

        Assert.Same(first, manager.GetScreenPrefab<UILoadingScreen>());
        Assert.Same(plain, manager.GetScreenPrefab<UIScreen>());
        var screen = manager.ShowLoadingScreen()!;
        Assert.Equal("FirstLoading", screen.Owner.Name);
        Assert.Null(screen.Transform.Parent);
        // Showing the loading screen doesn't push it; only screens given to Push are on the stack.
        Assert.Empty(manager.UIStack);
    }

    [Fact]
    public void Without_a_template_there_is_no_screen_and_a_template_without_its_screen_fails_loudly()
    {
        using var world = new HeadlessWorld();
        Assert.Null(new UIManager().ShowLoadingScreen());

        // The template promises a UILoadingScreen but builds a plain UIScreen. Its constructor
        // accepts that, and the mismatch comes out only when the screen is made, with the
        // template's name in the error.
        var wrong = new UIScreenTemplate(new Template("Empty", root => root.AddComponent<UIScreen>()), typeof(UILoadingScreen));
        var error = Assert.Throws<InvalidOperationException>(() => new UIManager { UIScreenPrefabs = { wrong } }.ShowLoadingScreen());
        Assert.Contains("Empty", error.Message);
        // Launch is refused by the constructor itself, before any screen is made.
        Assert.Throws<ArgumentException>(() => new UIScreenTemplate(wrong.Template, typeof(Launch)));
    }

    [Fact]
    public void Show_logs_and_switches_the_screen_on_and_Close_runs_the_callback_but_leaves_the_screen()
    {
        using var world = new HeadlessWorld();
        var screen = EngineObject.Instantiate<UIScreen>(ScreenTemplates.WithScaler<UIScreen>("Pause").Template);
        // Starts switched off, so the ActiveSelf check below proves that Show turned it on.
        screen.Owner.SetActive(false);
        UIScreen? closed = null;
        screen.OnCloseCallback = s => closed = s;
        using var log = new CaptureLogSink();

        screen.Show();
        screen.Close();
        world.Step();

        Assert.True(screen.Owner.ActiveSelf);
        Assert.Same(screen, closed);
        Assert.True(screen.Owner.IsAlive());
        // Show's line begins with the owner's name, here Pause, and must come before the line
        // logged by Close.
        Assert.Equal(["Pause---show", "触发关闭"], log.Messages.Where(m => m.Contains("show") || m == "触发关闭"));
    }

    [Fact]
    public void A_stacked_screen_leaves_the_stack_when_it_is_destroyed()
    {
        using var game = new BootedGame();
        game.Step();
        var template = ScreenTemplates.WithScaler<UIScreen>("Stacked").Template;
        var kept = EngineObject.Instantiate<UIScreen>(template);
        var doomed = EngineObject.Instantiate<UIScreen>(template);
        SGame.UI.Push(kept);
        SGame.UI.Push(doomed);

        // Destroys the top screen without popping it; after the step the stack must have dropped
        // it, so that Get returns the one below and not a dead screen.
        EngineObject.Destroy(doomed.Owner);
        game.Step();

        Assert.Equal([kept], SGame.UI.UIStack);
        Assert.Same(kept, SGame.UI.Get<UIScreen>());
        SGame.UI.Pop<UIScreen>();
        Assert.Empty(SGame.UI.UIStack);
    }
}
