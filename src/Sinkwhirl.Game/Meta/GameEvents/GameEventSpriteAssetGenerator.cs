/*
 * Pairs a text sprite asset, a reward type list and a texture with load and create steps. The
 * public fields keep what is assigned to them, while the like-named properties give null
 * regardless.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>Makes the text sprite sheet of the reward sprites in the editor. Nothing is made here.</summary>
[AssetMenu("GameEventSpriteAssetGenerator", "Game Event System/Create Sprite Asset Generator")]
public class GameEventSpriteAssetGenerator
{
    /// <summary>
    /// Readonly with no initializer, so both names stay null for the run.
    /// </summary>
    public static readonly string? SpriteAssetName;
    public static readonly string? RewardSpriteMaterial;

    public TextAsset? spriteAsset;
    public GameEventRewardTypeList? rewardTypeList;
    public Texture? texture;

    public TextAsset? SpriteAsset => null;
    public GameEventRewardTypeList? RewardTypeList => null;
    public Texture? Texture => null;

    public void LoadAssets() { }
    public void LoadSpriteAsset() { }
    public void CreateSpriteAsset(string path) { }
    public void CreateMaterialAndSave() { }
}
