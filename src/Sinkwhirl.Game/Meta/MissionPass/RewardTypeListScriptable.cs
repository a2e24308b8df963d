/*
 * Keeps reward kinds as authored text beside a sprite sheet asset and a list of textures; its load
 * and save methods have empty bodies, so calling them changes no field.
 */
using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The reward kinds as authored text with their sprite sheet. Nothing is loaded or made here.</summary>
[AssetMenu("RewardTypeListScriptable", "MetaLayer/Mission Pass/Create reward type list")]
public class RewardTypeListScriptable
{
    [HideInEditor]
    [Header("Do not modify edit this file in base folder")]
    public bool IsModifySpriteAsset;

    [HideInEditor]
    public bool WaitToCheckSpriteAsset;

    [HideInEditor]
    public List<SpriteCharacterData>? RewardTextures;

    [HideInEditor]
    public bool ShowRewardTextures;

    public TextAsset? spriteAsset;

    [TextArea(3, 100)]
    public string? RewardTypeListRawData;

    /// <summary>
    /// Reads null even when the spriteAsset field is assigned. The two names differ only in case,
    /// so code that needs the assigned asset must read the field.
    /// </summary>
    public TextAsset? SpriteAsset => null;

    public void LoadAssets() { }
    private void LoadSpriteAsset() { }
    public void CreateMaterialAndSave() { }
}
