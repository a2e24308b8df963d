using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Content.UI;

/// <summary>
/// The loading screen shown while a level is replaced: the launch screen's backdrop and name, the hole in
/// the sea, a bar and its percentage, over everything else.
/// </summary>
public static class LoadingScreenTemplate
{
    public const string Name = "UILoadingScreen";
    public const int SortOrder = 90;

    /// <summary>The template registered with the screen type it makes.</summary>
    public static UIScreenTemplate Entry { get; } = UIScreenTemplate.Of<UILoadingScreen>(new Template(Name, Build));

    private static void Build(SceneObject root)
    {
        var canvas = ScreenArt.Canvas(root, SortOrder);
        ScreenArt.Backdrop(canvas);
        ScreenArt.Cloud(canvas, "CloudLeft", new Vector2(-170, 330), 70, 0.9f);
        ScreenArt.Cloud(canvas, "CloudRight", new Vector2(190, 150), 50, 0.75f);
        ScreenArt.Title(canvas, GameContent.Name, new Vector2(0, 230), 80);
        ScreenArt.Shape("Ripple", canvas, new Vector2(0, -66), new Vector2(300, 120), Color.White.WithAlpha(0.25f), ImageShape.Circle);
        ScreenArt.Shape("Ring", canvas, new Vector2(0, -62), new Vector2(240, 96), Color.FromHex("#8BEBEB").WithAlpha(0.7f), ImageShape.Circle);
        ScreenArt.Hole(canvas, new Vector2(0, -58), 180);

        var (_, fill) = ScreenArt.Bar(canvas, new Vector2(0, -250), new Vector2(380, 34), shine: false);
        var fillImage = fill.Owner.GetComponent<Image>()!;
        fillImage.FillMethod = ImageFillMethod.Horizontal;
        fillImage.FillOrigin = ImageFillOrigin.Left;
        fillImage.FillAmount = 0f;

        var caption = ScreenArt.Empty("Percent", canvas, new Vector2(0, -300), new Vector2(380, 40));
        var percent = ScreenArt.Text("Text", caption, "0%", 28, Color.White, UIFont.DefaultBold);

        var screen = root.AddComponent<UILoadingScreen>();
        screen.ProgressBar = fillImage;
        screen.ProgressText = percent;
    }
}
