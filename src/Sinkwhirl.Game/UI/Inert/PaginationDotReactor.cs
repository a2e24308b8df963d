/*
 * Holds two height constants and nullable layout references, with no logic of its own.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>The pagination dots of a banner.</summary>
public class PaginationDotReactor : Component
{
    public const float normalHeight = 409f;
    /// <summary>
    /// Exceeds normalHeight by 61, the extra height with pagination.
    /// </summary>
    public const float heightWithPagination = 470f;

    public RectTransform? mainRect;
    public LayoutGroup? layoutGroup;
    public ScrollRect? scrollRect;
    public RectTransform? currentRect;
}
