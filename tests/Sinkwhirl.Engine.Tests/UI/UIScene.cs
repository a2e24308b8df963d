using System.Numerics;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Engine.Tests.UI;

/// <summary>A headless world with helpers to build canvases and press the pointer at canvas points.</summary>
public sealed class UIScene : IDisposable
{
    public UIScene(int width = 540, int height = 960)
    {
        World = new HeadlessWorld();
        Runtime.ScreenWidth = width;
        Runtime.ScreenHeight = height;
    }

    public HeadlessWorld World { get; }
    public EngineRuntime Runtime => World.Runtime;

    /// <summary>A root canvas laid out at 1080 x 1920, matching width and height equally.</summary>
    public Canvas Canvas(string name = "Canvas", int sortOrder = 0)
    {
        var rect = RectTransform.Create(name);
        var canvas = rect.Owner.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        var scaler = rect.Owner.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(1080, 1920);
        scaler.MatchWidthOrHeight = 0.5f;
        return canvas;
    }

    /// <summary>A child rectangle of a fixed size at an anchored position from the parent's centre.</summary>
    public static RectTransform Box(string name, RectTransform parent, Vector2 position, Vector2 size)
    {
        var rect = RectTransform.Create(name, parent);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    public static Button ButtonAt(string name, RectTransform parent, Vector2 position, Vector2 size)
    {
        var rect = Box(name, parent, position, size);
        rect.Owner.AddComponent<Image>();
        return rect.Owner.AddComponent<Button>();
    }

    /// <summary>The screen point (origin top left) of the centre of a rectangle.</summary>
    public static Vector2 ScreenCentreOf(RectTransform rect)
    {
        var world = rect.WorldRect.Center;
        return new Vector2(world.X, EngineRuntime.Current.ScreenHeight - world.Y);
    }

    public void Step(int frames = 1) => World.Step(frames);

    /// <summary>Moves to the point, presses for a frame, releases for a frame.</summary>
    public void Tap(Vector2 screenPoint)
    {
        World.Host.MovePointer(screenPoint);
        Step();
        World.Host.PressPointer(screenPoint);
        Step();
        World.Host.ReleasePointer();
        Step();
    }

    public void Dispose() => World.Dispose();
}
