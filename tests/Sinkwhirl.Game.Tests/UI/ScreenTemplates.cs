/*
 * Builds the screen templates and buttons that the UI tests put into a UIManager or instantiate
 * directly. The component T is added last, so the canvas, the scaler and any children are already
 * in place when the screen is attached.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.UI;

/// <summary>Small screen templates: a canvas with its own scaler at 1080 x 1920, or a bare screen without one.</summary>
internal static class ScreenTemplates
{
    public static readonly Vector2 Reference = new(1080, 1920);

    public static UIScreenTemplate WithScaler<T>(string name, Action<RectTransform>? children = null) where T : UIScreen, new() =>
        UIScreenTemplate.Of<T>(new Template(name, root =>
        {
            var rect = RectTransform.Of(root);
            root.AddComponent<Canvas>();
            root.AddComponent<CanvasScaler>().ReferenceResolution = Reference;
            // Callers use this callback to add their own pieces and to keep references to them in
            // captured variables.
            children?.Invoke(rect);
            root.AddComponent<T>();
        }));

    public static UIScreenTemplate WithoutScaler<T>(string name) where T : UIScreen, new() =>
        UIScreenTemplate.Of<T>(new Template(name, root =>
        {
            RectTransform.Of(root);
            root.AddComponent<T>();
        }));

    /// <summary>
    /// The caller's name becomes the owner's name, which is how tests tell buttons apart.
    /// </summary>
    public static Button Button(RectTransform parent, string name)
    {
        var rect = RectTransform.Create(name, parent);
        rect.Owner.AddComponent<Image>();
        return rect.Owner.AddComponent<Button>();
    }
}
