using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// A screen template with the type of the screen component on its root, so the manager can choose a template
/// by screen type without building it.
/// </summary>
public sealed record UIScreenTemplate
{
    public UIScreenTemplate(Template template, Type screenType)
    {
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(screenType);
        if (!typeof(UIScreen).IsAssignableFrom(screenType))
            throw new ArgumentException($"{template}: the screen type {screenType.Name} is not a {nameof(UIScreen)}.", nameof(screenType));
        Template = template;
        ScreenType = screenType;
    }

    public Template Template { get; }

    /// <summary>The type of the <see cref="UIScreen"/> the template puts on its root.</summary>
    public Type ScreenType { get; }

    public static UIScreenTemplate Of<T>(Template template) where T : UIScreen => new(template, typeof(T));
}
