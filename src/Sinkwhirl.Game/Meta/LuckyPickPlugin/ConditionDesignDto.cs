namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>The level the lucky pick shows from, its place on the home screen and whether its packs can be customised.</summary>
public class ConditionDesignDto
{
    public int levelToShow;
    public int position;
    public bool isCustomizable;
}
