using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.Audio;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Services;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.UI.Widgets;

/// <summary>Small pieces for widget tests: a screen canvas, widgets built as templates (so their fields are set before they wake) and the coin balance.</summary>
internal static class WidgetKit
{
    /// <summary>A root canvas over the whole 540 x 960 test screen, one canvas unit a pixel.</summary>
    public static RectTransform Canvas(string name = "Canvas")
    {
        var rect = RectTransform.Create(name);
        rect.Owner.AddComponent<Canvas>();
        return rect;
    }

    /// <summary>Builds an object tree as a template would, so everything wakes together once it is built.</summary>
    public static SceneObject Build(string name, Action<SceneObject> build, Transform? parent = null) =>
        EngineObject.Instantiate(new Template(name, build), parent);

    /// <summary>The persisted coins, read from <paramref name="store"/> as a fresh run would.</summary>
    public static IntAttrValue Coins(Engine.Storage.KeyValueStore store)
    {
        var coins = global::Sinkwhirl.Game.Shell.Sinkwhirl.Coins;
        coins.Init(new SaveManager(store));
        return coins;
    }

    /// <summary>The game asset with its persisted values read from <paramref name="store"/>.</summary>
    public static global::Sinkwhirl.Game.Shell.Sinkwhirl GameAsset(Engine.Storage.KeyValueStore store)
    {
        var asset = new global::Sinkwhirl.Game.Shell.Sinkwhirl { saveManager = new SaveManager(store) };
        asset.Init();
        return asset;
    }

    /// <summary>
    /// An enhanced button at the canvas centre with a caption child, and an animator with the button layers: the
    /// base layer, the standard look and the four sides, the "show" bool, the two quick triggers and "NormalBlend".
    /// </summary>
    public static EnhancedButton EnhancedButton(RectTransform canvas, ButtonShowType showType = ButtonShowType.Default,
        bool customAnimation = false, bool withAnimator = true, Action<EnhancedButton>? configure = null)
    {
        EnhancedButton? made = null;
        Build("Button", root =>
        {
            var rect = RectTransform.Of(root);
            rect.SizeDelta = new Vector2(200, 100);
            root.AddComponent<Image>();
            var caption = RectTransform.Create("Caption", rect);
            caption.Owner.AddComponent<Label>().Text = "GO";
            if (withAnimator) AddButtonAnimator(root);
            made = root.AddComponent<EnhancedButton>();
            made.showType = showType;
            made.enableCustomAnimation = customAnimation;
            made.Colors = Colors;
            configure?.Invoke(made);
        }, canvas.Transform);
        return made!;
    }

    public static readonly ColorBlock Colors = new(
        Color.White, Color.FromBytes(250, 250, 210), Color.FromBytes(120, 120, 120), Color.FromBytes(220, 240, 255), Color.FromBytes(90, 90, 90, 100), 0.2f);

    public static Animator AddButtonAnimator(SceneObject root)
    {
        var animator = root.AddComponent<Animator>();
        foreach (var layer in new[] { "Look", "Left", "Right", "Top", "Centre" }) animator.AddLayer(layer, 0.5f);
        animator.AddBool(Game.UI.EnhancedButton.ShowParameter, true);
        animator.AddTrigger(Game.UI.EnhancedButton.QuickShowTrigger);
        animator.AddTrigger(Game.UI.EnhancedButton.QuickHideTrigger);
        animator.AddFloat(Game.UI.EnhancedButton.NormalBlend);
        return animator;
    }

    public static float[] ButtonLayerWeights(Animator animator) => [.. Enumerable.Range(1, 5).Select(animator.GetLayerWeight)];

    /// <summary>The tints of the button's graphics: its own first, then its caption's.</summary>
    public static Color[] Tints(Button button)
    {
        var graphics = new List<Graphic>();
        button.Owner.GetComponentsInChildren(graphics);
        return [.. graphics.Select(g => g.Tint)];
    }

    /// <summary>The button-click sounds playing now.</summary>
    public static int ClicksPlaying()
    {
        var audio = AudioManager.Instance!;
        var click = audio.Asset.GetSoundByType(SoundType.Button_Click)!.clip;
        return audio.audioSourceList.Count(s => s.Enabled && s.Clip == click && s.IsPlaying);
    }

    public static void Click(Button button) => button.OnPointerClick(new PointerEventData());
}
