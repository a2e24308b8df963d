namespace Sinkwhirl.Engine.UI;

/// <summary>Children top to bottom in one column.</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    private protected override bool IsHorizontal => false;
}
