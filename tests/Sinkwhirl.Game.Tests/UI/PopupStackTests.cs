/*
 * Checks the popup stack's rules: which popups are open, which one is in front, which can be used,
 * and how show and hide animations interact with closing, reopening and exit actions. Most tests
 * use PopupStack, which registers three bare popups with known durations; two build their own
 * manager to control the registered entries. The usual path is to call the manager, step past the
 * animation and read the canvas, canvas group and panel scale. Checks made without a step in
 * between test what the call does immediately.
 */
using System.Numerics;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.UI;

public class PopupStackTests
{
    /// <summary>
    /// Steps are "+X" (open X) and "-X" (close X, showing the previous popup); the expected state is the list of
    /// open popups in order, the front popup and the popups that can be used.
    /// </summary>
    [Theory]
    [InlineData("+A", "A", "A", "A")]
    [InlineData("+A +B", "AB", "B", "B")]
    [InlineData("+A +B -B", "A", "A", "A")]
    [InlineData("+A +A", "A", "A", "A")]
    [InlineData("+A +B +A", "AB", "A", "A")]
    [InlineData("+A +B +A -A", "B", "B", "B")]
    [InlineData("+A +B -A", "B", "B", "B")]
    [InlineData("+A +B +C -B", "AC", "C", "C")]
    [InlineData("+A -A", "", "-", "")]
    [InlineData("+A -A +B", "B", "B", "B")]
    [InlineData("-A", "", "-", "")]
    public void Opening_and_closing_keep_the_list_the_front_popup_and_who_can_be_used(string steps, string open, string front, string usable)
    {
        using var stack = new PopupStack();
        // Mirrors which popups should be open, only to predict what ClosePopup returns.
        var openNow = new HashSet<char>();
        foreach (string step in steps.Split(' '))
        {
            var id = PopupStack.IdOf(step[1]);
            if (step[0] == '+')
            {
                // Loading succeeds for a popup that is already open too, as in "+A +A".
                Assert.True(stack.Manager.LoadPopup(id));
                openNow.Add(step[1]);
            }
            else Assert.Equal(openNow.Remove(step[1]), stack.Manager.ClosePopup(id, true));
            // A single frame is far shorter than an animation, so the next step interrupts the one
            // before it. The longer wait after the loop lets everything settle.
            stack.World.Step();
        }
        stack.Step(PopupStack.ShowSeconds + PopupStack.HideSeconds);

        // Opening an open popup again adds no second entry: "+A +B +A" leaves two popups and only
        // moves A to the front.
        Assert.Equal(open.Length, stack.Manager.PopupCount);
        foreach (char name in "ABC")
        {
            var popup = stack[name];
            bool isOpen = open.Contains(name);
            Assert.Equal(isOpen, stack.Manager.IsPopupActive(PopupStack.IdOf(name)));
            Assert.Equal(isOpen, popup.Canvas!.Enabled);
            // Open and usable differ for covered popups. After "+A +B +C -B", A and C are open, C
            // is in front and only C can be used.
            Assert.Equal(usable.Contains(name), popup.canvasGroup!.Interactable);
            // An eclipsed popup stays visible and keeps blocking the pointer to what lies below.
            Assert.Equal(isOpen, popup.canvasGroup.BlocksRaycasts);
        }
        // NameOf turns a missing front popup into "-", which the cases use for an empty stack.
        Assert.Equal(front, stack.NameOf(stack.Manager.CurrentFrontPopup));
    }

    [Fact]
    public void Closing_a_popup_that_is_not_in_front_replays_the_show_of_the_last_open_one()
    {
        using var stack = new PopupStack();
        stack.Manager.LoadPopup(PopupID.Pause);
        stack.Manager.LoadPopup(PopupID.TimeUp);
        stack.Step(PopupStack.ShowSeconds);
        Assert.Equal(Vector3.One, stack['B'].moveablePanel!.Transform.LocalScale);

        Assert.True(stack.Manager.ClosePopup(PopupID.Pause, true));
        // No frame has passed since the close, so the scale of 0 shows that B's show was started
        // over, although B was in front all along.
        Assert.Equal(Vector3.Zero, stack['B'].moveablePanel!.Transform.LocalScale);
        stack.Step(PopupStack.ShowSeconds);
        Assert.Equal(Vector3.One, stack['B'].moveablePanel!.Transform.LocalScale);
    }

    [Fact]
    public void The_exit_action_runs_once_after_the_hide_and_at_once_without_animation()
    {
        using var stack = new PopupStack();
        var popup = stack['A'];
        stack.Manager.LoadPopup(PopupID.Pause);
        stack.Step(PopupStack.ShowSeconds);
        int runs = 0;
        popup.SetOnExitCallback(() => runs++);
        stack.Manager.ClosePopup(PopupID.Pause, true);

        // Half the hide is 0.1 s, and Step adds one frame, which is still short of the full 0.2 s.
        stack.Step(PopupStack.HideSeconds * 0.5f);
        Assert.Equal(0, runs);
        Assert.True(popup.Canvas!.Enabled, "the popup is still hiding");
        stack.Step(PopupStack.HideSeconds);
        Assert.Equal(1, runs);
        Assert.False(popup.Canvas.Enabled);
        // A further second shows that the action is not repeated on later frames.
        stack.Step(1f);
        Assert.Equal(1, runs);

        popup.SetOnExitCallback(() => runs++);
        // Without animation there is nothing to wait for, so the count rises from 1 to 2 inside
        // the call.
        popup.OnExit(false, false);
        Assert.Equal(2, runs);
    }

    [Fact]
    public void Re_opening_a_popup_while_it_hides_cancels_the_hide_and_drops_its_exit_action()
    {
        using var stack = new PopupStack();
        var popup = stack['A'];
        stack.Manager.LoadPopup(PopupID.Pause);
        stack.Step(PopupStack.ShowSeconds);
        bool ran = false;
        popup.SetOnExitCallback(() => ran = true);
        stack.Manager.ClosePopup(PopupID.Pause, true);
        stack.Step(PopupStack.HideSeconds * 0.5f);

        stack.Manager.LoadPopup(PopupID.Pause);
        // Waits longer than both animations together, so a hide that had not been cancelled would
        // have finished and run its action by now.
        stack.Step(PopupStack.ShowSeconds + PopupStack.HideSeconds);
        Assert.False(ran);
        Assert.True(popup.Canvas!.Enabled);
        Assert.True(popup.canvasGroup!.Interactable);
        Assert.Equal(Vector3.One, popup.moveablePanel!.Transform.LocalScale);
    }

    [Fact]
    public void Popups_show_and_hide_while_game_time_stands_still()
    {
        using var stack = new PopupStack();
        var popup = stack['A'];
        // Set before the popup opens, so both the show and the hide must run on time that ignores
        // the scale; otherwise a pause popup would freeze itself.
        Time.TimeScale = 0f;
        stack.Manager.LoadPopup(PopupID.Pause);
        stack.Step(PopupStack.ShowSeconds);
        Assert.Equal(Vector3.One, popup.moveablePanel!.Transform.LocalScale);
        Assert.Equal(1f, popup.background!.Color.A);

        stack.Manager.ClosePopup(PopupID.Pause, true);
        stack.Step(PopupStack.HideSeconds);
        Assert.Equal(0f, popup.background.Color.A);
        Assert.False(popup.Canvas!.Enabled);
    }

    [Fact]
    public void Registration_starts_every_popup_hidden_and_a_later_entry_under_one_id_wins()
    {
        using var world = new HeadlessWorld();
        var manager = new Engine.SceneObject("PopupManager").AddComponent<PopupManager>();
        var first = PopupStack.Make("First");
        var second = PopupStack.Make("Second");
        // Covers two entries under one id and an id without a popup. The replaced popup must still
        // be hidden, though the manager can no longer look it up.
        manager.popups = [new DictIDPopup(PopupID.Pause, first), new DictIDPopup(PopupID.Pause, second), new DictIDPopup(PopupID.Fail, null)];
        world.Step();

        Assert.Equal(0, manager.PopupCount);
        Assert.False(manager.IsPopupAny());
        Assert.False(first.Canvas!.Enabled);
        Assert.False(second.Canvas!.Enabled);
        Assert.Same(second, manager.GetPopup<GamePopup>(PopupID.Pause));
        // An id registered with null fails to load in the same quiet way that closing an id that
        // was never registered does.
        Assert.False(manager.LoadPopup(PopupID.Fail));
        Assert.False(manager.ClosePopup(PopupID.Compliment, true));

        Assert.True(manager.LoadPopup(PopupID.Pause));
        Assert.Same(second, manager.CurrentFrontPopup);
        Assert.False(first.Canvas.Enabled);
    }

    [Fact]
    public void Closing_all_brings_none_back_and_leaves_no_front_popup()
    {
        using var stack = new PopupStack();
        stack.Manager.LoadPopup(PopupID.Pause);
        stack.Manager.LoadPopup(PopupID.TimeUp);
        // Only one frame passes, so the close comes while B is still showing.
        stack.World.Step();

        stack.Manager.CloseAllPopups();
        stack.Step(PopupStack.HideSeconds);

        // Closing all must not bring back a previous popup, as closing a single one does.
        Assert.Equal(0, stack.Manager.PopupCount);
        Assert.Null(stack.Manager.CurrentFrontPopup);
        foreach (char name in "AB") Assert.False(stack[name].Canvas!.Enabled);
    }

    [Fact]
    public void Showing_beside_the_stack_leaves_the_list_and_the_front_popup_alone()
    {
        using var stack = new PopupStack();
        stack.Manager.LoadPopup(PopupID.Pause);
        stack.World.Step();

        Assert.True(stack.Manager.LoadPopupNotHidePreviousPopup(PopupID.TimeUp));
        // Returns false because no popup is registered under this id.
        Assert.False(stack.Manager.LoadPopupNotHidePreviousPopup(PopupID.Compliment));
        stack.Step(PopupStack.ShowSeconds);

        Assert.True(stack['B'].Canvas!.Enabled);
        Assert.True(stack['A'].canvasGroup!.Interactable);
        Assert.Equal(1, stack.Manager.PopupCount);
        // B is visible but not in the list, so it does not count as active, and A keeps both the
        // front place and its input.
        Assert.False(stack.Manager.IsPopupActive(PopupID.TimeUp));
        Assert.Same(stack['A'], stack.Manager.CurrentFrontPopup);
    }

    [Fact]
    public void Lookups_answer_none_for_an_unregistered_id_or_another_popup_type()
    {
        using var stack = new PopupStack();
        Assert.Null(stack.Manager.GetPopup<GamePopup>(PopupID.Shop));
        Assert.Null(stack.Manager.GetPopup<StatePause>(PopupID.Pause)); // a bare popup answers to Pause
        Assert.False(stack.Manager.IsPopupActive(PopupID.Shop));
        Assert.False(stack.Manager.InitDynamicPopup(PopupID.Pause)); // no dynamic popup list is connected
        // With no shop popup registered, the call must leave the stack as it is.
        stack.Manager.OpenPopupShop();
        Assert.Equal(0, stack.Manager.PopupCount);

        // The null entry is passed over, and Pause finds A although B is listed before it.
        var configs = new DynamicPopupConfigs { DynamicPopups = [null, stack['B'], stack['A']] };
        Assert.Same(stack['A'], configs.GetGamePopup(PopupID.Pause));
        Assert.Null(configs.GetGamePopup(PopupID.Shop));
        Assert.Null(new DynamicPopupConfigs().GetGamePopup(PopupID.Pause));
    }

    [Fact]
    public void Going_back_hides_a_popup_but_the_time_up_popup_stays_usable_under_another()
    {
        using var world = new HeadlessWorld();
        var manager = new Engine.SceneObject("PopupManager").AddComponent<PopupManager>();
        var plain = PopupStack.Make("Plain");
        var timeUp = PopupStack.Make<StateTimeUp>("TimeUp");
        manager.popups = [new DictIDPopup(PopupID.TimeUp, timeUp), new DictIDPopup(PopupID.Pause, plain)];
        world.Step();

        manager.LoadPopup(PopupID.TimeUp);
        manager.LoadPopup(PopupID.Pause);
        world.Step(30);
        // A bare popup loses its input when another covers it; the time-up popup is the exception
        // and keeps it.
        Assert.True(timeUp.canvasGroup!.Interactable);

        timeUp.OnKeyBack();
        // The time-up popup ignores the back key, whereas the plain popup below hides on it.
        Assert.True(timeUp.Canvas!.Enabled);
        plain.OnKeyBack();
        world.Step(30);
        Assert.False(plain.Canvas!.Enabled);
        Assert.False(plain.canvasGroup!.Interactable);
    }

    [Fact]
    public void Anchors_and_the_banner_offset_move_the_popup_rectangle()
    {
        using var stack = new PopupStack();
        var popup = stack['A'];
        popup.AdjustAnchor(0.1f, 0.2f, 0.9f, 0.8f);
        Assert.Equal(new Vector2(0.1f, 0.2f), popup.RectTransform!.AnchorMin);
        Assert.Equal(new Vector2(0.9f, 0.8f), popup.RectTransform.AnchorMax);

        float y = popup.RectTransform.AnchoredPosition.Y;
        popup.AdjustAdBannerDiffHeight(40f); // hidden: stored, not applied
        Assert.Equal(y, popup.RectTransform.AnchoredPosition.Y);
        stack.Manager.LoadPopup(PopupID.Pause);
        // Loading applies the stored offset, so y rises by 40 on opening.
        Assert.Equal(y + 40f, popup.RectTransform.AnchoredPosition.Y);
        popup.AdjustAdBannerDiffHeight(10f); // shown: applied at once
        // Offsets add up instead of replacing each other: 40 and then 10 give 50.
        Assert.Equal(y + 50f, popup.RectTransform.AnchoredPosition.Y);
    }
}
