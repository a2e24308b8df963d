/*
 * Builds the whole rating screen in code under a root object, through the template that `Entry`
 * registers for `RateScreen`. `Build` lays out the canvas, dim, panel and labels first, then adds
 * the `RateScreen` component, because the star, feedback and close buttons bind their clicks to
 * its methods. It hands the component its labels, star sprites, buttons and images, and last the
 * animator. `BuildAnimator` defines states under the names `RateScreen` declares, and their poses
 * write straight to the canvas group, the panel and the feedback button.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Content.UI;

/// <summary>
/// The rating screen: a cream panel over a dim with a title, five stars and a close button; the turn to
/// feedback brings in a subtitle and a feedback button. Its animations run on real time, so the screen works
/// over the paused game.
/// </summary>
public static class RateScreenTemplate
{
    public const string Name = "RateScreen";
    public const int SortOrder = 95;

    /// <summary>
    /// Serves as the state's length, the time of its event and the divisor in its pose, so all
    /// three end together.
    /// </summary>
    private const float TurnSeconds = 0.35f;
    private const float CloseSeconds = 0.3f;
    private static readonly Vector2 PanelSize = new(920, 860);

    /// <summary>The template registered with the screen type it makes.</summary>
    public static UIScreenTemplate Entry { get; } = UIScreenTemplate.Of<RateScreen>(new Template(Name, Build));

    private static void Build(SceneObject root)
    {
        var canvas = RectTransform.Of(root);
        root.AddComponent<Canvas>().SortOrder = SortOrder;
        root.AddComponent<CanvasScaler>().ReferenceResolution = UiKit.ReferenceResolution;
        var group = root.AddComponent<CanvasGroup>();

        var dim = UiKit.Fill("Background", canvas).Owner.AddComponent<Image>();
        dim.Sprite = IconSprites.Dim;

        var panel = UiKit.Rect("Panel", canvas, new Vector2(0, 40), PanelSize);
        UiKit.ShadowOf(panel, Vector2.Zero, PanelSize, ImageShape.RoundedRectangle, PopupFrame.PanelRadius, 22f);
        UiKit.Box("Rim", panel, Vector2.Zero, PanelSize, UiPalette.PanelEdge, ImageShape.RoundedRectangle, PopupFrame.PanelRadius, catchesPointer: true);
        // The body is 12 units shorter than the rim and sits 6 higher, so their top edges meet at
        // 430 and the rim shows as a 12-unit lip along the bottom.
        UiKit.Box("Body", panel, new Vector2(0, 6), PanelSize - new Vector2(0, 12), UiPalette.Panel, ImageShape.RoundedRectangle, PopupFrame.PanelRadius - 4);

        var title = UiKit.Text("Title", panel, "Enjoying Sinkwhirl?", 76, UiPalette.Ink, new Vector2(0, 300), new Vector2(820, 110));
        var subtitle = UiKit.Text("Subtitle", panel, "Tap a star to rate us", 46, UiPalette.SoftInk, new Vector2(0, 200), new Vector2(820, 80), bold: false);

        var screen = root.AddComponent<RateScreen>();
        screen.titleText = title;
        screen.subtitleText = subtitle;
        screen.StarSprites = [IconSprites.StarUnlit, IconSprites.StarLit];
        var buttons = new Button[5];
        var images = new Image[5];
        for (int i = 0; i < 5; i++)
        {
            // Each handler needs its own copy: a `for` variable is shared by its closures, so
            // capturing `i` would make every star report 5.
            int index = i;
            // Centres fall at -320, -160, 0, 160 and 320, leaving 10 units between stars 150 wide.
            var star = UiKit.Icon("Star" + (i + 1), panel, IconSprites.StarUnlit, new Vector2((i - 2) * 160, 40), 150, Color.White);
            // `UiKit.Icon` leaves the image out of pointer hits, so a star has to opt in to be
            // clickable.
            star.RaycastTarget = true;
            var button = star.Owner.AddComponent<Button>();
            button.Clicked += () => screen.OnClickStar(index);
            buttons[i] = button;
            images[i] = star;
        }
        screen.StarButtons = buttons;
        screen.StarImages = images;

        var feedback = UiKit.RaisedButton("Feedback", panel, new Vector2(0, -200), new Vector2(560, 150), UiPalette.Green, "Feedback", screen.OnClickFeedback);
        // The returned button sits on the face; its parent also holds the darker base, so hiding
        // and scaling the parent moves both together.
        var feedbackRoot = feedback.Transform.Parent!.Owner;
        feedbackRoot.SetActive(false);
        UiKit.RaisedButton("Close", panel, new Vector2(PanelSize.X * 0.5f - 40f, PanelSize.Y * 0.5f + 10f), new Vector2(110f), UiPalette.Red,
            string.Empty, screen.OnClickCancel, shape: ImageShape.Circle, icon: IconSprites.Cross);

        screen.rateAnimator = BuildAnimator(root, group, panel, feedbackRoot);
    }

    /// <summary>Rest, the turn to feedback (the feedback button pops in) and the two closings (the panel shrinks and the screen fades).</summary>
    private static Animator BuildAnimator(SceneObject root, CanvasGroup group, RectTransform panel, SceneObject feedback)
    {
        var animator = root.AddComponent<Animator>();
        animator.UseUnscaledTime = true;
        animator.AddState("Idle", 0f);

        var turn = animator.AddState(RateScreen.FeedbackState, TurnSeconds);
        turn.AddEvent(TurnSeconds, RateScreen.FeedbackShownEvent);
        turn.Pose = (time, _) =>
        {
            // The button is built inactive, so the pose switches it on. Its scale is 0 at the
            // start, 0.5 * 1.12 = 0.56 halfway and 1 at the end, where the sine term vanishes.
            feedback.SetActive(true);
            float t = Math.Clamp(time / TurnSeconds, 0f, 1f);
            float pop = 1f + 0.12f * MathF.Sin(t * MathF.PI);
            feedback.Transform.LocalScale = new Vector3(t * pop, t * pop, 1f);
        };

        // Both closing states share this pose. Input is cut from its first call, so no button
        // takes a click during the fade. Halfway, alpha is 0.5 and the scale 0.9; at the end they
        // are 0 and 0.6.
        PoseCallback closing = (time, _) =>
        {
            float t = Math.Clamp(time / CloseSeconds, 0f, 1f);
            group.Alpha = 1f - t;
            group.Interactable = false;
            float scale = 1f - 0.4f * t * t;
            panel.Transform.LocalScale = new Vector3(scale, scale, 1f);
        };
        animator.AddState(RateScreen.CloseFromFeedbackState, CloseSeconds).Pose = closing;
        animator.AddState(RateScreen.CloseState, CloseSeconds).Pose = closing;
        return animator;
    }
}
