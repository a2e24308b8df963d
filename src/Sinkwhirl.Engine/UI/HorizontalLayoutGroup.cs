namespace Sinkwhirl.Engine.UI;

/// <summary>Children left to right in one row.</summary>
public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    private protected override bool IsHorizontal => true;
}
