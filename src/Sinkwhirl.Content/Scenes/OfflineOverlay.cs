/*
 * Builds the no-connection screen in code and returns the NetworkCheck that runs it. Build puts
 * two layers under one root, the touch mask and a panel whose CanvasGroup fades backdrop and card
 * together, then adds an animator with three states. Their poses all go through Show, which sets
 * the panel's alpha and raycast blocking and the card's scale. NetworkCheck's open parameter moves
 * the animator between the states.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Services;

namespace Sinkwhirl.Content.Scenes;

/// <summary>
/// The offline overlay: a full-screen touch mask, a dimmed backdrop and a card with a try-again button, over
/// every other canvas. Its animator fades the backdrop and pops the card in while "open" is on, and fades them
/// out when it goes off, raising the open and close events at the ends of those animations.
/// </summary>
internal static class OfflineOverlay
{
    private const float OpenSeconds = 0.25f;
    private const float CloseSeconds = 0.2f;
    private static readonly Color s_cardColor = Color.FromHex("#FFFFFF");
    private static readonly Color s_buttonColor = Color.FromHex("#3FA9F5");
    private static readonly Color s_titleColor = Color.FromHex("#2B3A55");
    private static readonly Color s_bodyColor = Color.FromHex("#5B6B85");

    public static NetworkCheck Build()
    {
        var root = RectTransform.Create("NetworkCheck");
        // Off while the parts are added, so that NetworkCheck and the animator do not run before
        // Ani, TouckMask and the transitions are set; it is switched on just before returning.
        root.Owner.SetActive(false);
        root.Owner.AddComponent<Canvas>().SortOrder = 1000;
        var scaler = root.Owner.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(1080, 1920);
        scaler.ScreenMatchMode = ScreenMatchMode.Expand; // the panel stays whole at any window shape

        var mask = RectTransform.Create("TouchMask", root);
        mask.Stretch();
        var touchMask = mask.Owner.AddComponent<Image>();
        // Invisible, and a sibling of the panel rather than a child, so the panel group's alpha
        // and raycast switch do not reach it.
        touchMask.Color = Color.Clear;

        var panel = RectTransform.Create("Panel", root);
        panel.Stretch();
        var group = panel.Owner.AddComponent<CanvasGroup>();

        var backdrop = RectTransform.Create("Backdrop", panel);
        backdrop.Stretch();
        var dim = backdrop.Owner.AddComponent<Image>();
        dim.Color = new Color(0.05f, 0.08f, 0.15f, 0.6f);
        dim.RaycastTarget = false;

        var card = RectTransform.Create("Card", panel);
        card.SizeDelta = new Vector2(820, 560);
        var cardImage = card.Owner.AddComponent<Image>();
        cardImage.Shape = ImageShape.RoundedRectangle;
        cardImage.CornerRadius = 48;
        cardImage.Color = s_cardColor;

        Text(card, "Title", "No Internet", 76, s_titleColor, new Vector2(0, 150));
        Text(card, "Body", "Check your connection\nand try again.", 46, s_bodyColor, new Vector2(0, 10));

        var buttonRect = RectTransform.Create("TryAgain", card);
        buttonRect.AnchoredPosition = new Vector2(0, -170);
        buttonRect.SizeDelta = new Vector2(460, 130);
        var buttonImage = buttonRect.Owner.AddComponent<Image>();
        buttonImage.Shape = ImageShape.RoundedRectangle;
        buttonImage.CornerRadius = 65;
        buttonImage.Color = s_buttonColor;
        var button = buttonRect.Owner.AddComponent<Button>();
        Text(buttonRect, "Label", "Try again", 56, Color.White, Vector2.Zero);

        var animator = root.Owner.AddComponent<Animator>();
        // Keeps the fades running even when the game's time scale is zero.
        animator.UseUnscaledTime = true;
        animator.AddBool(NetworkCheck.OpenParameter);
        var closed = animator.AddState("Closed", 0f);
        // Each event sits at its state's full length, so it is raised when the pose reaches its
        // end values.
        var open = animator.AddState("Open", OpenSeconds).AddEvent(OpenSeconds, NetworkCheck.OpenEvent);
        var close = animator.AddState("Close", CloseSeconds).AddEvent(CloseSeconds, NetworkCheck.CloseEvent);
        closed.Pose = (_, _) => Show(group, card, 0f, 0.8f);
        open.Pose = (time, _) =>
        {
            // Clamping holds the final pose once the state has lasted 0.25 seconds. OutBack
            // overshoots, so the card grows from 0.8 to slightly above 1 and settles at 1, while
            // alpha rises evenly.
            float t = Math.Clamp(time / OpenSeconds, 0f, 1f);
            Show(group, card, t, 0.8f + 0.2f * Easing.Evaluate(Ease.OutBack, t));
        };
        close.Pose = (time, _) =>
        {
            // Runs from 1 down to 0: at 0.1 seconds alpha is 0.5 and scale 0.95. The scale ends at
            // 0.9, and the jump to Closed's 0.8 goes unseen because alpha is already 0.
            float t = 1f - Math.Clamp(time / CloseSeconds, 0f, 1f);
            Show(group, card, t, 0.9f + 0.1f * t);
        };
        animator.AddTransition(closed, open).WhenBool(NetworkCheck.OpenParameter, true);
        // Lets the overlay reopen during the closing fade without passing through Closed.
        animator.AddTransition(close, open).WhenBool(NetworkCheck.OpenParameter, true);
        animator.AddTransition(open, close).WhenBool(NetworkCheck.OpenParameter, false);
        animator.AddTransition(close, closed).AfterExitTime();

        var check = root.Owner.AddComponent<NetworkCheck>();
        check.Ani = animator;
        check.TouckMask = touchMask;
        button.Clicked += check.OnClickTryAgain;
        root.Owner.KeepAlive();
        root.Owner.SetActive(true);
        return check;
    }

    private static void Show(CanvasGroup group, RectTransform card, float alpha, float scale)
    {
        group.Alpha = alpha;
        // At alpha 0 the hidden button must not take clicks; any alpha above 0, even early in a
        // fade, lets it.
        group.BlocksRaycasts = alpha > 0f;
        card.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    private static void Text(RectTransform parent, string name, string text, float size, Color color, Vector2 position)
    {
        var rect = RectTransform.Create(name, parent);
        rect.AnchoredPosition = position;
        // The height follows the font size to leave room for two lines: the body at size 46 gets
        // 110.4.
        rect.SizeDelta = new Vector2(760, size * 2.4f);
        var label = rect.Owner.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
    }
}
