/*
 * Creates three separate pieces of the home scene: the goal-card row, the joystick and the home
 * camera. Build makes the row's slots and hands them, with the card template, to the hub's
 * CardController, which fills them later. AddJoystick works on a surface the caller already has.
 * The private helpers only create and style elements; Text leaves placing and sizing to its
 * caller.
 */
using System.Numerics;
using Sinkwhirl.Content.UI;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Content.Scenes;

/// <summary>
/// The gameplay parts of the home scene's interface: the goal-card row under the HUD with its card template,
/// the floating joystick on the in-level page's touch surface, and the home camera.
/// </summary>
internal static class GoalCardRowLayout
{
    private static readonly Vector2 s_reference = new(1080, 1920);
    private static readonly Vector2 s_cardSize = new(170, 200);
    /// <summary>
    /// Distance between the centres of neighbouring slots; with cards 170 wide it leaves a gap of
    /// 26.
    /// </summary>
    private const float CardSpacing = 196f;

    private static readonly Color s_ink = Color.FromHex("#3B3355");
    private static readonly Color s_pill = Color.FromHex("#FFF8EC");
    private static readonly Color s_cardFront = Color.FromHex("#FFFFFF");
    private static readonly Color s_cardBack = Color.FromHex("#FF8A3D");
    private static readonly Color s_tick = Color.FromHex("#3CC65A");

    /// <summary>Builds the card row's canvas and wires the row into the hub's card controller.</summary>
    public static void Build(GameRefManager hub)
    {
        var canvas = RootCanvas("GoalCards", sortOrder: 11);

        var row = RectTransform.Create("GoalCardRow", canvas);
        // Pins the row to the top centre of the canvas; y grows upwards, so the negative offset
        // below moves it down from the edge.
        row.AnchorMin = row.AnchorMax = new Vector2(0.5f, 1f);
        row.AnchoredPosition = new Vector2(0, -290);
        row.SizeDelta = new Vector2(CardSpacing * GoalCardRow.SlotCount, s_cardSize.Y);

        var slots = new RectTransform[GoalCardRow.SlotCount];
        for (int i = 0; i < slots.Length; i++)
        {
            var slot = RectTransform.Create($"Slot {i}", row);
            // Spreads the slots evenly around the row's middle: four would lie at -294, -98, 98
            // and 294, three at -196, 0 and 196.
            slot.AnchoredPosition = new Vector2((i - (slots.Length - 1) / 2f) * CardSpacing, 0);
            slot.SizeDelta = s_cardSize;
            slots[i] = slot;
        }
        var parked = RectTransform.Create("CompletedCards", row);

        // The hub's cardController must be set before this method runs, as HomeScene does;
        // otherwise the assignments below fail on null.
        CardController cards = hub.cardController;
        cards.placeholderCards = slots;
        cards.cardGroup = parked.Owner;
        cards.cardPrefab = CardTemplate();
    }

    /// <summary>Makes <paramref name="surface"/> (the in-level page's full-screen area) the floating joystick's touch surface.</summary>
    public static JoystickAdapter AddJoystick(RectTransform surface)
    {
        // An invisible image gives the whole surface something for touches to hit. The base and
        // the knob are taken out of raycasting below, so that they don't catch touches meant for
        // the surface.
        surface.Owner.AddComponent<Image>().Color = Color.Clear;

        var background = Box("JoystickBase", surface, new Vector2(0, -620), new Vector2(260, 260), Color.White, ImageShape.Circle, 0);
        // The knob is a child of the base, so it moves along with it and its position is an offset
        // from it.
        var handle = Box("JoystickKnob", background, Vector2.Zero, new Vector2(112, 112), Color.White, ImageShape.Circle, 0);
        background.Owner.GetComponent<Image>()!.RaycastTarget = false;
        handle.Owner.GetComponent<Image>()!.RaycastTarget = false;

        var joystick = surface.Owner.AddComponent<JoystickAdapter>();
        joystick.backgroundImage = background.Owner.GetComponent<Image>();
        joystick.handleImage = handle.Owner.GetComponent<Image>();
        return joystick;
    }

    /// <summary>The camera that draws the home scene while no level is shown.</summary>
    public static Camera BuildHomeCamera()
    {
        var camera = new SceneObject("HomeCamera").AddComponent<Camera>();
        camera.ClearColor = Color.FromHex("#48B6E6");
        return camera;
    }

    private static Template CardTemplate()
    {
        // Made once per template, outside the callback, so the cards built from it share these
        // sprites. The generator ignores the pixel position, which gives one flat colour.
        var front = Sprite.Generate("card front", 4, 4, static (_, _) => s_cardFront);
        var back = Sprite.Generate("card back", 4, 4, static (_, _) => s_cardBack);
        return new Template("GoalCard", root =>
        {
            var rect = root.AddComponent<RectTransform>();
            rect.SizeDelta = s_cardSize;
            var card = root.AddComponent<GoalCard>();
            var face = root.AddComponent<Image>();
            face.Shape = ImageShape.RoundedRectangle;
            face.CornerRadius = 28;
            face.RaycastTarget = false;
            card.fullImage = face;
            card.front = front;
            card.back = back;
            // The hard and super backs use the plain back's sprite, so the three can't be told
            // apart by it.
            card.hardBack = back;
            card.superBack = back;

            // White, so the prop's icon shows in its own colours, as the level intro shows it.
            var icon = UiKit.Icon("Icon", rect, PropIconAtlasBuilder.Fallback, new Vector2(0, 22), 112f, Color.White);
            icon.RaycastTarget = false;
            card.iconImage = icon;

            var count = Text("Quantity", rect, "0", 54, s_ink, UIFont.DefaultBold);
            // Text sets no position or size, so both are given here. Around its centre the label
            // spans -98 to -34, within the card's lower edge at -100.
            count.RectTransform.AnchoredPosition = new Vector2(0, -66);
            count.RectTransform.SizeDelta = new Vector2(160, 64);
            card.quantity = count;

            // Lies 6 above the count's position and so covers the same part of the card.
            var tick = Box("Tick", rect, new Vector2(0, -60), new Vector2(64, 64), s_tick, ImageShape.Circle, 0);
            tick.Owner.GetComponent<Image>()!.RaycastTarget = false;
            Text("Mark", tick, "OK", 30, Color.White, UIFont.DefaultBold).RectTransform.Stretch();
            card.tick = tick.Owner.GetComponent<Image>();
        });
    }

    private static RectTransform RootCanvas(string name, int sortOrder)
    {
        var rect = RectTransform.Create(name);
        var canvas = rect.Owner.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        var scaler = rect.Owner.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = s_reference;
        // Scaled as the HUD above it is, so the row keeps its place under it at any window shape.
        scaler.ScreenMatchMode = ScreenMatchMode.Expand;
        return rect;
    }

    private static void Top(RectTransform rect) => rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);

    /// <summary>
    /// Returns the rect and not the image, so callers fetch the Image from its owner. The corner
    /// radius is applied to rounded rectangles only; for the circles made here callers pass 0.
    /// </summary>
    private static RectTransform Box(string name, RectTransform parent, Vector2 position, Vector2 size, Color color, ImageShape shape, float corner)
    {
        var rect = RectTransform.Create(name, parent);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        var image = rect.Owner.AddComponent<Image>();
        image.Color = color;
        image.Shape = shape;
        if (shape == ImageShape.RoundedRectangle) image.CornerRadius = corner;
        return rect;
    }

    private static Label Text(string name, RectTransform parent, string text, float size, Color color, UIFont font)
    {
        var rect = RectTransform.Create(name, parent);
        var label = rect.Owner.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Font = font;
        return label;
    }
}
