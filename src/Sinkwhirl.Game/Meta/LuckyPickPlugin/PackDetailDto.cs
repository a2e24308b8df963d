namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>The items of a chest, one per booster kind.</summary>
public class PackDetailDto
{
    public ItemDto? magnet;
    public ItemDto? undo;
    public ItemDto? freeze;
    public ItemDto? lightning;
    public ItemDto? extraTime;
    public ItemDto? superFan;
}
