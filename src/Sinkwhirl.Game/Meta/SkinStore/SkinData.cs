using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.SkinStore;

/// <summary>A skin of the store: its ids, cost, sprites, templates, purchase type and save. Every read gives its type's default; only <see cref="IsUnlocked"/> keeps what is assigned.</summary>
public class SkinData
{
    public string? uniqueId;
    public string? name;
    public bool isExpanded;
    public bool isDummy;
    public int id;
    public int tabId;
    public int cost;
    public Sprite? openedSprite;
    public Sprite? lockedSprite;
    public Sprite? preview2DSprite;
    public Template? prefab;
    public Template? previewPrefab;
    public PurchaseType purchaseType;
    public Currency currency;
    public SkinSave? save;

    public string UniqueId => "";
    public string Name => "";
    public bool IsExpanded => false;
    public bool IsDummy => false;
    public int Id => 0;
    public int TabId => 0;
    public int Cost => 0;
    public Sprite? OpenedSprite => null;
    public Sprite? LockedSprite => null;
    public Sprite? Preview2DSprite => null;
    public Template? Prefab => null;
    public Template? PreviewPrefab => null;
    public PurchaseType PurchaseType => default;
    public Currency Currency => default;
    public SkinSave? Save => null;

    public bool IsUnlocked { get; set; }
    public int RewardedVideoWatchedAmount { get => 0; set { } }

    public void Init() { }
}
