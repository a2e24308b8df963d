namespace Sinkwhirl.Engine.Authoring;

/// <summary>A paging scroll view as the editor describes it: its scroll direction and page count. Held as data; it
/// does not page.</summary>
public sealed class PageScroller : Component
{
    public ScrollDirection Direction { get; set; }
    public int PageCount { get; set; }

    public enum ScrollDirection
    {
        Horizontal,
        Vertical,
    }
}
