using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>A booster's authored texts, icons and unlock level. Read by nothing here.</summary>
public class BoosterInfo
{
    public string? title;
    public string? description;
    public Sprite? icon;
    public Sprite? lockStateIcon;
    public Sprite? iconInShop;
    public int unlockLvl;
    public string? unlockDescription;
    public BoosterType boosterType;
}
